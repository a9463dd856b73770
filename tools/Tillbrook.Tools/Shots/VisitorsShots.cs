/*
 * Plays games by scripted taps and photographs the screens on the way, after a first sheet that
 * shows the investor's model at two pitches. Each scene starts from a prepared save, lets game
 * time pass until the next screen has settled, and shoots it under its own name. One game carries
 * the skills and then the investor, while the two piggy bank scenes each get a game of their own
 * from a helper that writes the event into the save. Order matters within a game, as a tap often
 * needs the window that an earlier one opened.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.People;
using Tillbrook.Content.Progression.Investor;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The popular dish, the investor and the piggy bank.</summary>
public static class VisitorsShots
{
    public static void Take(Studio studio)
    {
        studio.Sheet("investor-model", columns: 2, cellPixels: 300, [Pose(FarmView.Tilt), Pose(15)]);
        // The coarser step of a tenth of a second is for this game alone; the piggy bank games
        // start with the studio's own options.
        var options = studio.Options with { FrameSeconds = 0.1 };
        using (var game = TestGame.Start(Saves.OnMap(3).WithFields(count: 2, lvl: 8), options))
        {
            game.Tap(UpperPanel.Instance.ActiveSkillsButton);
            game.Run(0.5);
            studio.Shoot(game, "skills");
            game.Tap(ActiveSkillsController.Instance.Modal.Card.ActionButton);
            game.Run(0.5);
            studio.Shoot(game, "skills-dishes");
            game.Tap(SelectProductController.Instance.Modal.Items.First(item => item.Button.Interactable).Button);
            game.Run(1.5);
            studio.Shoot(game, "skills-running");
            // This comes on top of the 1.5 seconds already run, so the skill has ended by the time
            // of the picture.
            game.Run(SelectProductController.SkillSeconds);
            studio.Shoot(game, "skills-cooldown");
            game.Tap(ActiveSkillsController.Instance.Modal.CloseButton);

            // He must have stopped walking as well as be present, or the pictures would catch him
            // on his way.
            game.RunUntil(() => InvestorController.Instance is { IsPresent: true, Npc.IsWalking: false }, within: 200);
            game.Run(1);
            studio.Shoot(game, "investor-farm");
            game.Tap(InvestorController.Instance.SmallButton.Button);
            game.Run(2.5);
            studio.Shoot(game, "investor");
        }

        Piggy(studio, gems: 27, isFull: false, game =>
        {
            game.OpenUpgrades();
            studio.Shoot(game, "piggy-strip");
        });
        Piggy(studio, gems: 60, isFull: true, game =>
        {
            studio.Shoot(game, "piggy-farm");
            game.Tap(PiggyBankController.Instance.SmallButton.Button);
            game.Run(0.6);
            studio.Shoot(game, "piggy");
            game.Tap(PiggyBankController.Instance.PurchaseWindow.AboutButton);
            game.Run(0.6);
            studio.Shoot(game, "piggy-about");
        });
    }

    private static (string, Sprite) Pose(float pitch)
    {
        var person = new Person(InvestorLooks.Person);
        person.Shirt.Tint = InvestorLooks.Suit;
        return ($"{pitch}", new ModelSprite(person.Posed().Statue()) { Pitch = pitch });
    }

    private static void Piggy(Studio studio, int gems, bool isFull, Action<TestGame> scenes)
    {
        // The event is dated 95 minutes before the game's start, so the farm opens with it already
        // under way.
        var started = new PiggyBankSave(0)
        {
            IsEventActive = true,
            GemsCount = gems,
            IsCanPurchase = isFull,
            TimeEventStart = IdleUtils.ConvertDataTimeToStr(studio.Options.Start - TimeSpan.FromMinutes(95)),
        };
        var save = Saves.OnMap(4).WithFields(count: 2, lvl: 6).WithGold(2e5)
            .WithKey(PiggyBankController.PP_PIGGY_BANK_SAVE, JSON.ConvertToString(started));
        using var game = TestGame.Start(save, studio.Options);
        game.Run(2);
        scenes(game);
    }
}
