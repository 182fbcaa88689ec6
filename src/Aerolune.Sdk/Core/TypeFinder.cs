using System.Reflection;

namespace Aerolune.Sdk.Core;

/// <summary>Finds the classes that plug into the SDK just by existing, such as debugger pages and privacy links.</summary>
public static class TypeFinder
{
    /// <summary>A new instance of every concrete <typeparamref name="T"/> with a parameterless constructor.</summary>
    public static List<T> CreateAll<T>() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => CanSee(assembly, typeof(T).Assembly))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    static bool CanSee(Assembly assembly, Assembly home) =>
        assembly == home || assembly.GetReferencedAssemblies().Any(name => name.FullName == home.FullName);
}
