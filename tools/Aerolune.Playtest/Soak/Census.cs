using System.Reflection;

namespace Aerolune.Playtest.Soak;

/// <summary>What a long run keeps alive: managed memory after a full collection, nodes, tweens, textures and handlers.</summary>
/// <param name="Textures">The scene's textures on the graphics card.</param>
/// <param name="Images">The interface's sprite images, one for each sprite and size it was drawn at.</param>
public readonly record struct Census(double MemoryMb, int Nodes, int Tweens, int Textures, int Images, int Handlers)
{
    /// <summary>Every static event of the game's assemblies; their handlers belong to the running app.</summary>
    static readonly IReadOnlyList<FieldInfo> Events = [.. AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name?.StartsWith("Aerolune", StringComparison.Ordinal) == true)
        .SelectMany(SafeTypes)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => IsEvent(field.FieldType))];

    public static Census Take(int textures, int images)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var nodes = SceneManager.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count());
        var handlers = Events.Sum(field => field.GetValue(null) is { } hub ? (int)hub.GetType().GetProperty("HandlerCount")!.GetValue(hub)! : 0);
        return new Census(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1), nodes, Tween.ActiveCount, textures, images, handlers);
    }

    static bool IsEvent(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            if (current.IsGenericType && current.GetGenericTypeDefinition() == typeof(AppEventBase<>)) return true;
        return false;
    }

    static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
