using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Playing;
using Tillbrook.Tools.Playing.Habits;

namespace Tillbrook.Tests.Playing;

public class JourneyTests
{
    [Fact]
    public void A_new_player_finishes_the_first_map_by_taps_alone_at_the_planned_pace()
    {
        using var game = TestGame.Start();

        var run = MapRun.Play(new Robot(game));

        Assert.True(run.Miss == null, run.ToString());
        Assert.Equal(2, GameStorage.user.MapId);
    }

    [Fact]
    public void A_farm_on_which_nothing_can_be_bought_is_a_miss()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1).WithGold(0));

        Assert.Equal("not finished", MapRun.Play(new Robot(game)).Miss);
    }

    [Fact]
    public void The_robot_scrolls_to_what_is_out_of_view()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var field = FieldsController.Instance.FieldButtons[0];
        CameraPitchController.Instance.Node.Position += Vector3.UnitZ * 30;
        Assert.False(game.CanTap(field.Button));

        Assert.True(new Robot(game).Tap(field.Button));
        Assert.True(field.IsOpen);
    }

    [Fact]
    public void The_robot_invites_a_helper_whenever_it_may()
    {
        using var game = TestGame.Start(Saves.OnMap(5));

        Assert.True(new InviteHelpers().Act(new Robot(game)));
        Assert.NotNull(SellersController.Instance.SellerAIInvited);
        Assert.False(new InviteHelpers().Act(new Robot(game)));
    }
}
