namespace Tillbrook.Tests.Support;

/// <summary>A run ended at some step, in good order or by a kill, and launched again.</summary>
public static class Restarts
{
    /// <summary>Each of the first steps, once with a quit and once with a kill.</summary>
    public static TheoryData<int, bool> EachStepQuitOrKilled(int steps)
    {
        var cases = new TheoryData<int, bool>();
        for (int step = 0; step < steps; step++)
        {
            cases.Add(step, false);
            cases.Add(step, true);
        }

        return cases;
    }

    /// <summary>Kills the game or quits it in good order, launches it again and waits for the farm.</summary>
    public static void QuitOrKill(this TestGame game, bool isKill)
    {
        if (isKill)
            game.Kill();
        else
            game.Restart();
        game.WaitForFarm();
    }
}
