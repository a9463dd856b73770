/*
 * Turns mail and web addresses into URLs for the shell, and shows the player a notice when one is
 * missing or cannot be opened. Compose also reports through its callback on every path, while Open
 * leaves only the notice and a log line. Both review calls finish at once with the same refusal
 * text.
 */
using Tillbrook.Game.Services.Links;

namespace Tillbrook.Desktop.Services;

/// <summary>Mail and web pages, as URLs handed to the system. Nothing but <c>mailto:</c> and <c>https:</c> ever reaches it.</summary>
/// <param name="showNotice">Shows the player the text of a key.</param>
public sealed class DesktopLinks(ISystemShell shell, Action<string> showNotice) : IMailComposer, IWebPages, IStoreReview
{
    private const string NoReview = "There is no in-app review on the desktop.";

    public void Compose(string recipient, string subject, string body, Action<MailResult> closed)
    {
        if (string.IsNullOrWhiteSpace(recipient))
        {
            showNotice("notice_no_mail_address");
            closed(MailResult.Failed);
            return;
        }

        string address = string.Join('@', recipient.Trim().Split('@').Select(Uri.EscapeDataString));
        bool isOpen = shell.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body.ReplaceLineEndings("\r\n"))}");
        if (!isOpen)
            showNotice("notice_cannot_open");
        // The shell only tells that the URL was taken, not whether a mail was sent, hence Unknown.
        closed(isOpen ? MailResult.Unknown : MailResult.Failed);
    }

    public void Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            showNotice("notice_no_page");
            return;
        }

        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps && shell.OpenUrl(page.AbsoluteUri))
            return;

        Log.Warning($"'{url}' is no https address, or the system would not open it.");
        showNotice("notice_cannot_open");
    }

    public Task<string?> RequestAsync() => Task.FromResult<string?>(NoReview);

    public Task<string?> LaunchAsync() => Task.FromResult<string?>(NoReview);
}
