namespace Tillbrook.Engine.Timing;

/// <summary>What a routine yields: when its next step is due. No wait ends in the frame in which it began, except <see cref="Late"/>.</summary>
public readonly struct Wait
{
    /// <summary>Frame times are added up in single precision, so a whole number of frames can fall short by a hair.</summary>
    private const double Rounding = 1e-5;

    private readonly Kind _kind;
    private readonly double _due;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) => (_kind, _due, _condition) = (kind, due, condition);

    private enum Kind
    {
        Frame,
        Late,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait Frame => default;

    /// <summary>The next late step, when everything has moved.</summary>
    public static Wait Late => new(Kind.Late);

    internal bool IsLate => _kind == Kind.Late;

    public static Wait Seconds(double seconds) => new(Kind.GameTime, Time.Now + seconds - Rounding);

    public static Wait RealSeconds(double seconds) => new(Kind.RealTime, Time.Real + seconds - Rounding);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(Clock clock) => _kind switch
    {
        Kind.GameTime => clock.Now >= _due,
        Kind.RealTime => clock.Real >= _due,
        Kind.Condition => _condition!(),
        _ => true,
    };
}
