namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Closes any window that no other habit has a use for.</summary>
public sealed class CloseWindows : IHabit
{
    public bool Act(Robot robot) => robot.Sees<BaseModal>().Exists(window => window.IsShown && robot.Tap(window.CloseButton));
}
