namespace Tillbrook.Desktop.Services;

/// <summary>The two things that the services need of the desktop itself.</summary>
public interface ISystemShell
{
    /// <summary>Hands the URL to the program that the user has for it. False when the system would not take it.</summary>
    bool OpenUrl(string url);

    /// <summary>Does nothing on a system without notifications.</summary>
    void ShowNotification(string title, string text);
}
