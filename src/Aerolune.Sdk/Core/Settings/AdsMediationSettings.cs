namespace Aerolune.Sdk.Core;

/// <summary>The settings of one mediation, kept under the name of their type.</summary>
public static class AdsMediationSettings<T> where T : class
{
    static readonly SdkSettingsFile<T> Asset = new($"QZSettings/{typeof(T).Name}");

    public static T Get() => Asset.Get() ?? throw new FileNotFoundException($"Can't find QZSettings/{typeof(T).Name}.");
}
