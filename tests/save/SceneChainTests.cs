/*
 * Follows the order of the scenes with the real loading scene, while StandIn replaces the others
 * by scenes holding only the hand-over object. Travel asks for a change, runs frames until the
 * loading scene is left and returns the name of the scene reached.
 */
namespace Sunmantle.Tests;

/// <summary>The way from scene to scene, with empty scenes around the real loading scene.</summary>
public sealed class SceneChainTests
{
    private readonly QuietHost host = new();
    private readonly Stage stage;

    public SceneChainTests() =>
        stage = new(new(new Catalog(SceneNames.All.Select(StandIn), GameCatalog.Instance.Templates) { Text = Palette.Text }) { Host = host });

    [Fact]
    public void The_chain_leads_through_every_level_to_the_ending_and_the_menu()
    {
        stage.Open(SceneNames.FirstLevel);
        for (var number = 1; number <= 33; number++)
        {
            Assert.Equal((number, IndexLevels.GetLe(number - 1)), (stage.SceneNumber, stage.SceneName));
            // Every eleventh level is a boss: 11, 22 and 33.
            Assert.Equal(number % 11 == 0, stage.SceneName.StartsWith("Boss"));
            Travel();
        }

        Assert.Equal(SceneNames.Ending, stage.SceneName);
        Assert.Equal(SceneNames.Menu, Travel());
        Assert.Equal(SceneNames.Intro, Travel());
        // Valid indexes are 0 to 32; one step outside at either end gives the menu.
        Assert.Equal([SceneNames.Menu, SceneNames.Menu], [IndexLevels.GetLe(-1), IndexLevels.GetLe(33)]);
        Assert.Empty(host.Messages);
    }

    [Fact]
    public void A_restart_from_a_pause_comes_back_running_and_without_the_advert_hook()
    {
        stage.Open(SceneNames.BossA);
        var hook = AdmobScript.On(stage);
        Assert.Same(hook, AdmobScript.On(stage));
        // The loading scene must get through its frames even though the clock stood still when the
        // journey began.
        stage.Clock.Scale = 0;

        Assert.Equal(SceneNames.BossA, Travel(SceneNames.BossA));
        Assert.False(hook.Exists());
    }

    [Fact]
    public void A_scene_loaded_directly_replaces_the_hand_over_object_that_came_along()
    {
        stage.Open(SceneNames.Menu);
        stage.Open(SceneNames.BossB);

        // Looked up before any frame has run, so the new scene's object must be the one found at
        // once; the count of one is checked a frame later.
        Assert.Equal("Level_C_001", stage.Get(Names.LoadingObject).Get<LoadingObject>().NextLevel);
        stage.RunFrame();
        Assert.Single(stage.Nodes, node => node.Name == Names.LoadingObject);
    }

    /// <summary>
    /// An unknown scene name and a missing hand-over object must end alike: in the menu, with one
    /// message.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loading_scene_with_nowhere_to_go_says_so_and_opens_the_menu(bool hasHandOver)
    {
        stage.Open(SceneNames.BossA);
        if (!hasHandOver)
            stage.Get(Names.LoadingObject).Remove();

        Assert.Equal(SceneNames.Menu, Travel("Level_Z"));
        Assert.Single(host.Messages);
    }

    private static SceneRecipe StandIn(string name) => name == SceneNames.Loading
        ? LoadingScreen.Recipe
        : new(name, stage => stage.Place(SceneFixtures.LoadingObject));

    /// <summary>
    /// Without a name the journey goes to the next scene in order. The limit of 100 ends a loading
    /// scene that never finishes, and the range check then fails, as it does if loading never
    /// began.
    /// </summary>
    private string Travel(string? scene = null)
    {
        LoadingObject.Travel(stage, scene);
        stage.RunFrame();
        var frames = 0;
        for (; stage.SceneName == SceneNames.Loading && frames < 100; frames++)
            stage.RunFrame();

        Assert.InRange(frames, 60, 61);
        return stage.SceneName;
    }
}
