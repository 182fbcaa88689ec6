/*
 * Builds a debug page whose buttons write the pin in MediationConfigLocalCache, which
 * MediationSettings reads when it next creates an adapter.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Lets a tester pin the mediation of the next start.</summary>
public sealed class MediationSelectionDebugger : CustomDebugger
{
    Screen? page;

    public static string GetCachedMediation() => MediationConfigLocalCache.CachedMediation?.ToString() ?? "None";

    public override string GetTitle() => "Mediation Selection";
    public override int GetOrderIndex() => -1;

    public override void SetupScreen(Screen screen)
    {
        page = screen;
        // Passed as a method, not a value, so the label can read the pin again after a change.
        screen.Label("Cached Mediation", GetCachedMediation);
        // Offers mediations outside this build too; Select clears such a pin.
        foreach (var type in Enum.GetValues<MediationType>()) screen.Button(type.ToString(), () => CacheMediation(type));
        screen.Button("Clear", ClearMediation);
    }

    public void ClearMediation() => CacheMediation(null);

    public void CacheMediation(MediationType? type)
    {
        MediationConfigLocalCache.CachedMediation = type;
        page?.RefreshWidgets();
    }
}
