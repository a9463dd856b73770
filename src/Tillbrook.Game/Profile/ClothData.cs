using Newtonsoft.Json;

namespace Tillbrook.Game.Profile;

/// <summary>The slot a cloth is worn in. Stored by number.</summary>
public enum ECloth
{
    Hats = 0,
    Body = 1,
    Tools = 2,
    Pets = 3,
}

/// <summary>A piece of clothing that the player owns.</summary>
public sealed class ClothData
{
    public ClothData(int id, string hash, ECloth type, bool isEquiped, int lvl, int xp) =>
        (ID, Hash, ClothType, IsEquiped, Lvl, XP) = (id, hash, type, isEquiped, lvl, xp);

    [JsonConstructor]
    private ClothData()
    {
    }

    /// <summary>Tells this piece from every other in the profile.</summary>
    public int ID { get; set; }

    public ECloth ClothType { get; set; }
    public bool IsEquiped { get; set; }
    public int Lvl { get; set; }
    public int XP { get; set; }
    public bool IsBlueprint { get; set; }

    /// <summary>When it was last put on; empty until then.</summary>
    public string TimeWear { get; set; } = "";

    /// <summary>The key of its model in the catalogue.</summary>
    public string Hash { get; set; } = "";

    public void SetBlueprint() => IsBlueprint = true;
}
