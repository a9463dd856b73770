namespace Tillbrook.Game.Core.Debugging;

/// <summary>Loads a scene, by its place in the order of registration, instead of those that are open.</summary>
public sealed class TestLoadSceneButton(Button button, int sceneIndex) : Component
{
    private static SceneManager Scenes => App.Current.Scenes;

    protected override void OnEnable() => WhileEnabled(button.Clicked, () => Scenes.Load(Scenes.Names[sceneIndex]));
}
