namespace Tillbrook.Desktop.Services;

/// <summary>What the player said to the consent dialog. Nothing is recorded until it is one of the two answers.</summary>
public enum ConsentAnswer
{
    NotYet,
    Accepted,
    Declined,
}
