/*
 * Runs the lock on a bonus hangar, whose open state is saved per airport. OnStart either removes
 * the hangar, opens it from the save, or leaves it shut and places a video button by the take-off
 * button. A tap leads through TryShowRewardedVideo to DoUnlockHangar, which saves and opens only
 * if the reward was earned.
 */
namespace Aerolune.Game.Simulation;

/// <summary>A hangar kept shut until the player watches a video once for the airport; then it sends extra planes.</summary>
public sealed class RVPlaneSpawner : Component
{
    const string Placement = "MorePlanesHangar";
    const float ButtonHeight = 30;

    public Func<Widget> rvButton { get; init; } = RVSpawnButton.Template;
    public required TakeoffButton TakeoffButton { get; init; }

    /// <summary>Stands in the spawn point on the plane layer while the spot is shut, so that no plane comes out.</summary>
    public required Node block { get; init; }

    public Func<Node>? poofParty { get; init; }
    public List<RoadTile> regularRoadTile { get; init; } = [];
    public KVUIObject? buttonObject { get; private set; }

    public void ActivateSpawner(bool unlocked)
    {
        // GroundSpawns.Blocked looks for colliders on the plane layer, so switching these off is
        // what lets planes appear.
        foreach (var collider in block.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = !unlocked;
        foreach (var renderer in block.GetAllInChildren<MeshRenderer>(includeInactive: true)) renderer.Enabled = !unlocked;
        TakeoffButton.Node.Active = unlocked;
    }

    public void TryShowRewardedVideo()
    {
        // Cleared before the video is requested, so another tap cannot request a second one. A
        // video without a reward does not set it again, and the hangar stays shut until OnStart
        // next runs.
        RVSpawnButton.OnClickedButton = null;
        QuarrowZunda.ShowRewardedVideo(DoUnlockHangar, Placement);
    }

    public void DoUnlockHangar(bool rewarded)
    {
        if (!rewarded) return;
        var airport = AirportHelper.SelectedAirport;
        SaveData.EditProgress(progress => progress.RVSpawnUnlockedLevel.Add(airport));
        if (poofParty?.Invoke() is { } poof)
        {
            poof.Position = block.Position;
            SceneManager.Spawn(poof);
        }

        ActivateSpawner(true);
    }

    protected override void OnStart()
    {
        // This exit comes before the regular tiles are switched off, so without videos the airport
        // keeps them.
        if (!AdsConfig.GetConfig().ingameRV)
        {
            Node.Destroy();
            return;
        }

        foreach (var tile in regularRoadTile) tile.Node.Active = false;
        var unlocked = SaveData.PlayerProgress.RVSpawnUnlockedLevel.Contains(AirportHelper.SelectedAirport);
        ActivateSpawner(unlocked);
        if (unlocked) return;

        var anchor = TakeoffButton.takeOffButton;
        buttonObject = GameScreenController.CreateUIElement(rvButton, anchor.Position, anchor, ButtonHeight);
        RVSpawnButton.OnClickedButton = TryShowRewardedVideo;
    }

    protected override void OnDestroy()
    {
        // The handler is static and would otherwise go on pointing at this destroyed spawner.
        RVSpawnButton.OnClickedButton = null;
        GameScreenController.RemoveUIObject(buttonObject);
    }
}
