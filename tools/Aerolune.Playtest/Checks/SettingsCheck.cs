/*
 * Finds the settings assets by reflection and loads each through its Instance property, then tests
 * what the game and airport settings hold. Each step has its own report.Try, because reading
 * Instance can itself throw a ContentException.
 */
using System.Reflection;
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Checks;

/// <summary>Every settings asset loads, and what the general ones refer to is there.</summary>
sealed class SettingsCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        // A settings class derives from SingletonScriptableObject closed over a type, and that
        // closed base is what declares the static Instance.
        foreach (var asset in typeof(GameSettings).Assembly.GetTypes().Select(type => type.BaseType).Where(IsSettingsBase))
        {
            var instance = asset!.GetProperty(nameof(GameSettings.Instance))!;
            // Without DoNotWrapExceptions, reflection would wrap a ContentException in a
            // TargetInvocationException, which report.Try does not catch.
            report.Try(() => instance.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
        report.Try(() => CheckGameSettings(report));
        report.Try(() => report.Require(
            AirportSettings.Instance.AirportDatas.Exists(airport => !airport.IsTutorial),
            AirportSettings.FileName, "AirportDatasRefined: the campaign needs an airport beside the tutorial"));
    }

    /// <summary>
    /// The generic definition is compared because each settings class has a different closed base;
    /// GetGenericTypeDefinition throws on a type that is not generic, so that test comes first.
    /// </summary>
    static bool IsSettingsBase(Type? type) =>
        type is { IsConstructedGenericType: true } && type.GetGenericTypeDefinition() == typeof(SingletonScriptableObject<>);

    static void CheckGameSettings(ContentReport report)
    {
        var (settings, file) = (GameSettings.Instance, GameSettings.FileName);
        report.Require(settings.FastForwardSpeed >= 1, file, "FastForwardSpeed must be at least 1");
        var popups = settings.PopupInfoCollection;
        foreach (var popup in new[] { popups.PassengersRevive, popups.NewPassengersUpdate, popups.NoInternetPopup })
        {
            foreach (var key in new[] { popup.HeaderKey, popup.MessageKey, popup.ButtonKey }) report.RequireText(key, file, popup.Name);
            report.RequirePicture(popup.Sprite, file, popup.Name);
        }
    }
}
