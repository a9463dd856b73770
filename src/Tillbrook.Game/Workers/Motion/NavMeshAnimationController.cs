/*
 * Tells the base's regular look whether an agent moves: vehicles by velocity, others by distance
 * covered.
 */
namespace Tillbrook.Game.Workers.Motion;

/// <summary>The animation of anything that finds its own way over the farm.</summary>
public sealed class NavMeshAnimationController(ClipPlayer playerAnim, NavAgent agent, bool isVehicle = false) : WalkAnimation(playerAnim)
{
    private const float ShortestStep = 0.05f;
    private const float SlowestDrive = 1;

    private Vector3 _lastPosition;

    protected override void OnEnable()
    {
        _lastPosition = agent.Node.Position;
        base.OnEnable();
    }

    protected override bool IsMoving()
    {
        if (isVehicle)
            return agent.Velocity.Length() >= SlowestDrive;
        if (!agent.Enabled || Vector3.Distance(agent.Node.Position, _lastPosition) <= ShortestStep)
            return false;

        // Kept only when a step counts, so slow movement adds up: at 0.03 a look, the second look
        // sees 0.06 and passes.
        _lastPosition = agent.Node.Position;
        return true;
    }
}
