using System.Globalization;

namespace Tillbrook.Game.Services.RemoteConfig;

/// <summary>A remote text, read as whatever is wanted. A text that is no such thing reads as false or 0.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool Boolean => bool.TryParse(Text, out bool value) && value;
    public long Whole => long.TryParse(Text, CultureInfo.InvariantCulture, out long value) ? value : 0;
    public double Number => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : 0;
}
