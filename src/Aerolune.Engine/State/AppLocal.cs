using System.Runtime.CompilerServices;

namespace Aerolune.Engine.State;

/// <summary>A static field whose value belongs to the running app, so that two apps share nothing.</summary>
public sealed class AppLocal<T>(Func<T>? initial = null)
{
    readonly int slot = SlotTable.NewSlot();

    public T Value
    {
        get
        {
            var slots = App.Current.Slots;
            var box = slots.Find(slot) ?? slots.Claim(slot, new StrongBox<T>(initial is null ? default! : initial()));
            return ((StrongBox<T>)box).Value!;
        }
        set
        {
            var slots = App.Current.Slots;
            ((StrongBox<T>)(slots.Find(slot) ?? slots.Claim(slot, new StrongBox<T>(value)))).Value = value;
        }
    }
}
