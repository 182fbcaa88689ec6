namespace Aerolune.Game.Flow;

/// <summary>Starts the level of a designer's scene from the configuration placed in it. Only a developer's run has one.</summary>
public sealed class LevelEditor : Component
{
    public required AirportDataBase.LevelConfig levelConfig { get; init; }

    protected override void OnStart()
    {
        if (!App.Current.IsDeveloperRun)
            return;

        LevelManager.Instance.SetupFromLevelEditor(levelConfig);
        SceneManager.FindAll<LevelController>().FirstOrDefault()?.Setup(levelConfig);
    }
}
