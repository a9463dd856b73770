/*
 * Checks a first-time player's absence in the real window, from consent to collected offline
 * earnings. A windowless rehearsal plays the same moves first and yields the points to tap. The
 * real game then runs on a temporary folder whose settings name a loopback time server, and each
 * step waits for evidence in the log, analytics files or store before the next begins.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Startup;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// Someone who has never played answers the consent, buys the first field as the tutorial asks, minimises the game and
/// restores it an hour later: the offline earnings are offered, and paid. The internet time moves the clock.
/// </summary>
public static class NewcomerAway
{
    /// <summary>
    /// The log must contain "MINUTES OFFLINE 70"; as this is a substring match, a fraction after
    /// the 70 still passes.
    /// </summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(70);

    public static void Run()
    {
        var targets = Targets.Rehearse();
        TimedFolder.Play("newcomer", player: null, (folder, clock) => Play(folder, clock, targets));
    }

    private static void Play(string folder, TimeServer clock, Targets targets)
    {
        using var game = new RealGame(folder, isOnline: true);
        TapUntil(game, "the newcomer answers the consent", targets.Accept, () => game.HasLogged("SetHasUserConsent True"));
        Step("the first map is built", () => game.HasLogged("MAX_"));
        // Either sign ends the tries. The first gap is 2.5 seconds, so Buy is tapped 1.25 seconds
        // after the marker; later gaps grow by half, up to 10 seconds.
        Retry("the tutorial's marker opens the first field's offer", () => game.HasSent("open_crate") || Fields(game) > 0, gap =>
        {
            game.Tap(targets.Marker);
            Thread.Sleep(gap / 2);
            game.Tap(targets.Buy);
        });
        Step("the first field is bought and saved", () => Fields(game) > 0);
        TapUntil(game, "its crate opens", targets.Crate, () => game.HasSent("open_crate"));

        game.Minimise();
        Step("minimising saves the time of leaving", () => game.HasLogged("Task OnGamePause Save Done") && game.HasLogged("OFFLINE SaveLastTimeOnline done"));
        // The clock moves only once the time of leaving is saved; moved sooner, that time could
        // already include the 70 minutes and no absence would be measured.
        clock.Ahead = Away;
        game.Restore();
        Step("restoring the window an hour later offers the earnings", () => game.HasLogged($"MINUTES OFFLINE {Away.TotalMinutes}"));
        TapUntil(game, "collecting them pays", targets.Collect, () => game.HasLogged("OFFLINE collected"));

        game.Close();
        Expect("the newcomer's game quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
    }

    /// <summary>
    /// The store holds this section as a string of JSON, hence the second parse; a missing store or
    /// section counts as zero fields.
    /// </summary>
    private static int Fields(RealGame game) => JArray.Parse((string?)game.Store()[ProfileKeys.FIELDS] ?? "[]").Count;

    /// <summary>Where to tap, learnt by playing the same moves without a window.</summary>
    private sealed record Targets(Vector2 Accept, Vector2 Marker, Vector2 Buy, Vector2 Crate, Vector2 Collect)
    {
        public static Targets Rehearse()
        {
            using var game = TestGame.Start(Saves.Blank, new TestOptions { WaitsForFarm = false, Device = new Device { IsInternetReachable = true } });
            game.RunUntil(() => game.Shows<ConsentDialog>(), within: 30);
            var accept = Tap(game.Screen<ConsentDialog>().AcceptButton);
            game.RunUntil(() => LoadingFade.Existing == null);

            var fields = FieldsController.Instance;
            game.RunUntil(() => fields.Markers.Any() && TutorialsController.Instance.MainTutorial?.TutorialStep > 0);
            var marker = fields.Markers[0];
            // The order matters: the tuple is evaluated left to right, and each tap brings up what
            // the next one needs.
            var (markerAt, buy, crate) = (Tap(marker.MarkButton), Tap(marker.UnlockButton), Tap(game.Screen<UnlockField>()));

            game.PauseFor(Away);
            var collect = Tap(game.OfflineWindow().CollectButton);
            return new Targets(accept, markerAt, buy, crate, collect);

            // Really taps the target, so the rehearsal advances, and returns where that left the
            // pointer.
            Vector2 Tap(Component target)
            {
                game.Run(1);
                game.Tap(target);
                return Pointer.Current.Position;
            }
        }
    }
}
