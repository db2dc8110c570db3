namespace Mervo.Game.Core.Flow;

/// <summary>A developer's aid: logs the chosen scene and character on every frame.</summary>
public sealed class AppDataDebugger : Behaviour
{
    protected override void OnFrame() => Log.Info($"{NextLevelName.nextLevelName} {NextLevelName.character}");
}
