namespace Tillbrook.Tools.Playing;

/// <summary>One thing that the robot does whenever it can. It may read the game, but changes it only by taps and drags.</summary>
public interface IHabit
{
    /// <summary>Does the thing once, and leaves no panel of its own open. False gives the turn to the next habit.</summary>
    bool Act(Robot robot);
}
