namespace Sunmantle.Scenes;

/// <summary>What the bosses' templates have in common.</summary>
public static class BossParts
{
    private const int ClipsInVoice = 4;

    // The flash's own scale runs into the thousands, so its picture starts as a sliver.
    private const float FlashPictureScale = 0.1f;

    /// <summary>The flash that replaces a beaten form by <paramref name="newForm"/>.</summary>
    public static Template Flash(Template? newForm) => new("TransformationEffect", flash =>
    {
        flash.LocalScale = new(TransformationEffect.StartWidth, TransformationEffect.Height);
        var picture = flash.AddChild("Light");
        picture.LocalScale = new(FlashPictureScale);
        var light = picture.AddSprite("bosses/flash", Planes.Hints, 100);
        flash.Add(new TransformationEffect { Light = light, NewForm = newForm });
    });

    /// <summary>Gives the boss an audio source.</summary>
    /// <returns>Three cries of pain, then its death cry.</returns>
    public static AudioClip[] AddVoice(this Node boss, string name)
    {
        boss.Add<AudioSource>();
        return boss.Sounds($"bosses/{name}", ClipsInVoice);
    }
}
