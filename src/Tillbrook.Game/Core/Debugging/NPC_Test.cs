namespace Tillbrook.Game.Core.Debugging;

/// <summary>Sends an agent after a node once a second, for trying out a map's walkable ground.</summary>
public sealed class NPC_Test(NavAgent agent, Node? transformtoGo) : Component
{
    protected override void Start() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (transformtoGo != null)
                agent.SetDestination(transformtoGo.Position);
        }
    }
}
