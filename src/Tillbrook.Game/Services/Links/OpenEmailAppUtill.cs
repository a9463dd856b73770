namespace Tillbrook.Game.Services.Links;

public interface IMailComposer
{
    /// <summary>Shows a plain-text draft in the player's mail program, or tells the player that it cannot.</summary>
    void Compose(string recipient, string subject, string body, Action<MailResult> closed);
}

public enum MailResult
{
    /// <summary>The mail program has the draft, and does not say what became of it.</summary>
    Unknown,
    Failed,
}

public static class OpenEmailAppUtill
{
    public static void OpenEmailApp(string emailBody, string emailAddress, string subjectMail) =>
        App.Current.Service<IMailComposer>().Compose(
            emailAddress, subjectMail, emailBody, result => Log.Info($"Mail composer was closed. Result code: {result}"));
}
