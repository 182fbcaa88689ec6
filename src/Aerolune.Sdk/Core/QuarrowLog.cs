namespace Aerolune.Sdk.Core;

/// <summary>The SDK's logger. Its threshold and module filter are preferences, so that a tester can change them.</summary>
public static class QuarrowLog
{
    public const int ErrorLevel = 0;
    public const int WarningLevel = 2;
    public const int DebugLevel = 3;

    const string LevelKey = "QuarrowLogLevel2";
    const string FilterKey = "QuarrowLogFilter";

    /// <summary>Lines above this level are dropped.</summary>
    public static int Level
    {
        get => Preferences.GetInt(LevelKey, App.Current.IsDeveloperRun ? DebugLevel : ErrorLevel);
        set => Preferences.SetInt(LevelKey, value);
    }

    public static Module Filter
    {
        get => (Module)Math.Min(Preferences.GetInt(FilterKey, (int)Module.ALL_MODULES), (int)Module.ALL_MODULES);
        set => Preferences.SetInt(FilterKey, (int)value);
    }

    public static bool IsDebugEnabled => Level >= DebugLevel;

    public static void LogDebug(Module module, string tag, string message)
    {
        if (Passes(DebugLevel, module))
            Log.Info(Format(module, tag, message));
    }

    public static void LogWarning(Module module, string tag, string message)
    {
        if (Passes(WarningLevel, module))
            Log.Warning(Format(module, tag, message));
    }

    public static void LogError(Module module, string tag, string message)
    {
        if (Passes(ErrorLevel, module))
            Log.Error(Format(module, tag, message));
    }

    static bool Passes(int level, Module module) => level <= Level && (Filter & module) != 0;

    static string Format(Module module, string tag, string message) => $"QuarrowZunda/{module}/{tag}: {message}";
}
