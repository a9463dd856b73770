/*
 * Swaps the resting rod for the fishing figure while the spot is growing its product, driven by
 * the base class's start and end signals; parts that are null are skipped.
 */
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Fields;

/// <summary>A fishing spot. Its rod leans on the bank until a worker takes it up.</summary>
public sealed class FishItemController(EItemType itemType, GroundItemParts parts, Node? staticObj, Node? fishingObject, Node? hands)
    : GroundItemController(itemType, parts)
{
    protected override void Awake()
    {
        base.Awake();
        EndGrowFish();
    }

    protected override void OnEnable()
    {
        // The base subscribes EndGrow here, without which the spot would never count as grown.
        base.OnEnable();
        WhileEnabled(OnStartGrow, StartGrowFish);
        WhileEnabled(OnGrowedItem, EndGrowFish);
    }

    private void StartGrowFish() => ShowFishing(true);

    private void EndGrowFish() => ShowFishing(false);

    private void ShowFishing(bool isFishing)
    {
        staticObj?.SetActive(!isFishing);
        fishingObject?.SetActive(isFishing);
        hands?.SetActive(isFishing);
    }
}
