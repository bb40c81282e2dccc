/*
 * Holds templates that add their components to a named node when a scene places them, as the
 * loading scene does with VersionManager.
 */
namespace Sunmantle.Scenes;

/// <summary>The unseen objects that menus and levels share.</summary>
public static class SceneFixtures
{
    public static readonly Template VersionManager = new(Names.VersionManager, node => node.Add<VersionManager>());

    public static readonly Template LoadingObject = new(Names.LoadingObject, node => node.Add<LoadingObject>());

    public static readonly Template AdvertHook = new(Names.AdvertHook, node =>
    {
        node.Add<AdmobScript>();
        node.Add(new HouseAdvert { Picture = AdvertCard.Card });
    });
}
