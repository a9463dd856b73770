using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.World;

/// <summary>A new player's first steps, which both analytics services hear of.</summary>
public static class Milestones
{
    public static void Send(string name)
    {
        FirebaseEventsManager.SendFirebaseEvent(name);
        ByteBrewEvents.SendEvent(name);
    }
}
