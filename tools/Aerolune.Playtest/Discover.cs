namespace Aerolune.Playtest;

/// <summary>Finds this tool's verbs, checks and shot sets, so that adding one is adding a file.</summary>
public static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
