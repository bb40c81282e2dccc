namespace Sunmantle.Game;

/// <summary>A freed prisoner's speech balloon. It shows a line at a time, and fits itself round it.</summary>
public sealed class BallonTalk : Component, IDialogue
{
    private static readonly Vector2 Margins = new(84, 58);

    public required AudioClip SoundLine;
    public Prisioner? TalkingPrisioner;
    public string[] Falas = [];
    public int Ntalk;

    public Label Text => Node.Child(0).Child(0).Get<Label>();

    /// <summary>Has a picture of the paging button for each <see cref="InputDevice"/>.</summary>
    private Node Hints => Node.Child(1);

    public void GetTalks()
    {
        Falas = Node.Get<CharTalkA>().GetTalk();
        Show(Falas[0]);
        Node.Active = false;
    }

    public void NextTalk()
    {
        if (Ntalk < Falas.Length - 1)
        {
            Show(Falas[++Ntalk]);
            Node.PlayEffect(SoundLine);
            return;
        }

        TalkingPrisioner?.EndDialogue = true;
        Node.Remove();
    }

    protected override void OnStart()
    {
        GetTalks();
        foreach (var (device, hint) in Hints.Children.Index())
            hint.Active = device == InputDevice.Of(Stage);
    }

    private void Show(string line)
    {
        Text.Text = line;
        var paper = Node.Child(0).Get<UiRect>();
        paper.Size = Text.Extent + Margins;
        Text.Node.AnchorAt(0, 0);
        Hints.Position = Vector2.Transform(paper.PointAt(Anchors.BottomRight), paper.Node.ToWorld);
    }
}
