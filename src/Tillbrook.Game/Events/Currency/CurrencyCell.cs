using Newtonsoft.Json;

namespace Tillbrook.Game.Events.Currency;

/// <summary>The balance of one currency. Amounts of zero or less are refused and change nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CurrencyCell
{
    [JsonProperty("Icon", Order = 0)]
    private string _iconKey = "";

    [JsonProperty(nameof(Type), Order = 1)]
    private CurrencyType _type;

    [JsonProperty(nameof(Amount), Order = 2)]
    private int _amount;

    public CurrencyCell()
    {
    }

    public CurrencyCell(CurrencyType type, string iconKey, int amount) => (_type, _iconKey, _amount) = (type, iconKey, amount);

    public string IconKey
    {
        get => _iconKey;
        set => _iconKey = value;
    }

    public CurrencyType Type
    {
        get => _type;
        set => _type = value;
    }

    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    /// <summary>Raised after every change of the balance, after the event that says how.</summary>
    public Signal OnStateChanged { get; } = new();

    /// <summary>Carries the new balance, when it is set outright.</summary>
    public Signal<int> OnAmountChanged { get; } = new();

    public Signal<int> OnAmountAdded { get; } = new();
    public Signal<int> OnAmountSpent { get; } = new();

    public bool Add(int amount)
    {
        if (amount <= 0)
            return false;

        _amount += amount;
        OnAmountAdded.Raise(amount);
        OnStateChanged.Raise();
        return true;
    }

    public bool Spend(int amount)
    {
        if (amount <= 0 || _amount < amount)
            return false;

        _amount -= amount;
        OnAmountSpent.Raise(amount);
        OnStateChanged.Raise();
        return true;
    }

    /// <summary>Sets the balance outright; the same balance again changes nothing.</summary>
    public void Change(int value)
    {
        if (value == _amount)
            return;

        _amount = value;
        OnAmountChanged.Raise(value);
        OnStateChanged.Raise();
    }

    public bool IsEnough(int amount) => _amount >= amount;
}
