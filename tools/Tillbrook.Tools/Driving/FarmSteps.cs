using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Tools.Driving;

/// <summary>The few things that a player does on the farm again and again.</summary>
public static class FarmSteps
{
    private const double PopInSeconds = 0.4;

    extension(TestGame game)
    {
        /// <summary>Taps an owned field's button and waits for its panel.</summary>
        public GroundItemUI OpenField(int index = 0)
        {
            var field = FieldsController.Instance.FieldButtons[index];
            game.Tap(field.Button);
            game.Run(PopInSeconds);
            return field;
        }

        /// <summary>Waits for the first buy marker, taps it and waits for its panel.</summary>
        public MarkPurchaseItem OpenMarker()
        {
            game.RunUntil(() => FieldsController.Instance.Markers.Count > 0);
            var marker = FieldsController.Instance.Markers[0];
            game.Tap(marker.MarkButton);
            game.Run(PopInSeconds);
            return marker;
        }

        public RenovateModal OpenRenovation()
        {
            RenovateController.Instance.Show();
            game.Run(PopInSeconds);
            return RenovateController.Instance.Modal;
        }

        /// <summary>Taps the renovation window's button, and waits until the next map stands.</summary>
        public void Renovate()
        {
            var left = LocationController.Instance;
            game.Tap(game.OpenRenovation().UpgradeButton);
            game.RunUntil(() => LocationController.Existing is { IsBuilt: true } next && next != left, within: 10);
        }
    }
}
