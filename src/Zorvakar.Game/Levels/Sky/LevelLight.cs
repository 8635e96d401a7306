namespace Zorvakar.Game;

/// <summary>Marks a level that brings its own light: the base scene's sun is hidden while the level lasts.</summary>
public sealed class LevelLight : Component
{
    private Node? baseSceneLight;

    protected override void OnStart()
    {
        baseSceneLight = Stage.FindNamed(FogParameters.SunName);
        baseSceneLight?.Active = false;
    }

    protected override void OnDestroy() => baseSceneLight.OrNull()?.Active = true;
}
