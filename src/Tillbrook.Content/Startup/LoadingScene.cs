namespace Tillbrook.Content.Startup;

/// <summary>The first scene of every run. Its services live on under the farm.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene) => App.Current.Scenes.Load("Game");
}
