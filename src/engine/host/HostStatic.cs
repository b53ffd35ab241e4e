using System.Runtime.CompilerServices;

namespace Thawline.Engine;

/// <summary>
/// A static variable that each host has its own copy of, so a new host starts with none of the old one's state.
/// </summary>
public sealed class HostStatic<T>(Func<T> initial)
{
    private readonly int index = HostStaticSlots.Next();

    public ref T Value
    {
        get
        {
            Host host = Host.Current;
            return ref Unsafe.As<StrongBox<T>>(host.StaticSlot(index) ?? Create(host)).Value!;
        }
    }

    // Made before the slot is looked up: making it may touch other statics and move the slots.
    private object Create(Host host)
    {
        var box = new StrongBox<T>(initial());
        return host.StaticSlot(index) = box;
    }
}
