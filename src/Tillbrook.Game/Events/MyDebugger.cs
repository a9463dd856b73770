using Tillbrook.Game.Core;

namespace Tillbrook.Game.Events;

/// <summary>The events layer's own debug action: a customer served, as far as the challenges can tell.</summary>
public sealed class MyDebugger
{
    public void ServeCustomer() => GlobalEvents.NotifyCustomerServed();
}
