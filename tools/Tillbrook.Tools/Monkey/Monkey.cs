using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Monkey;

/// <summary>One random thing at a time that a restless player does to the screen, the mouse's wheel and the Escape key.</summary>
public sealed class Monkey(TestGame game, Random dice)
{
    private const int Remembered = 8;

    private readonly Queue<string> _recent = new();

    public int Restarts { get; private set; }
    public int Pauses { get; private set; }

    /// <summary>The names of the buttons it has tapped, which tell how far into the windows it got.</summary>
    public HashSet<string> Buttons { get; } = [];

    /// <summary>The last few things done, for a report.</summary>
    public IEnumerable<string> Recent => _recent;

    public void Act()
    {
        int roll = dice.Next(100);
        switch (roll)
        {
            case < 50:
                var point = Anywhere();
                Remember($"tap {point}");
                game.Tap(point);
                game.Run(dice.NextDouble() * 0.5);
                break;
            case < 53:
                Remember("Escape");
                game.PressEscape();
                game.Run(dice.NextDouble() * 0.5);
                break;
            case < 55:
                var (over, notches) = (Anywhere(), (float)(dice.NextDouble() * 6 - 3));
                Remember($"wheel {notches:0.0} over {over}");
                game.Wheel(over, notches);
                break;
            case < 75:
                TapAButton();
                break;
            case < 85:
                var (from, to) = (Anywhere(), Anywhere());
                Remember($"drag {from} to {to}");
                game.Drag(from, to, dice.NextDouble());
                break;
            case < 90:
                var held = Anywhere();
                Remember($"hold {held}");
                game.Hold(held, dice.NextDouble() * 2);
                break;
            case < 95:
                Remember("wait");
                game.Run(dice.NextDouble() * 5);
                break;
            case < 98:
                var absence = TimeSpan.FromMinutes(dice.NextDouble() * dice.NextDouble() * 600);
                Remember($"pause {absence}");
                Pauses++;
                game.PauseFor(absence);
                break;
            default:
                var after = TimeSpan.FromMinutes(dice.NextDouble() * 120);
                bool kills = dice.Next(2) == 0;
                Remember($"{(kills ? "kill" : "restart")} for {after}");
                Restarts++;
                if (kills)
                    game.Kill(after);
                else
                    game.Restart(after);
                break;
        }
    }

    /// <summary>Random points hit mostly nothing; a random button that is in view reaches the windows behind windows.</summary>
    private void TapAButton()
    {
        var buttons = game.Active<Button>().Where(game.CanTap).ToList();
        if (buttons.Count == 0)
            return;

        var button = buttons[dice.Next(buttons.Count)];
        Remember($"tap {button.Node}");
        Buttons.Add(button.Node.ToString());
        game.Tap(button);
        game.Run(dice.NextDouble() * 0.5);
    }

    private Vector2 Anywhere() => game.App.Screen.Size * new Vector2((float)dice.NextDouble(), (float)dice.NextDouble());

    private void Remember(string what)
    {
        _recent.Enqueue(what);
        if (_recent.Count > Remembered)
            _recent.Dequeue();
    }
}
