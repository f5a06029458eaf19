namespace Cairnway.Game.Foundation;

/// <summary>A kind of hero; multipliers and chances are in percent.</summary>
public sealed class HeroConfig(string? ability) : BaseConfig
{
    public int category;
    public int type;
    public UnitRace race;

    /// <summary>The places the hero takes in the party.</summary>
    public int population;

    /// <summary>May be drawn at random for a party.</summary>
    public bool isRandom;

    /// <summary>The starting abilities, of which the first is innate.</summary>
    public long[] ability = GameBasicUtils.StringToLongArray(ability, ',');

    public int maxHp;
    public int attack;
    public int armor;
    public int will;
    public int movePoint;
    public MoveType moveType;
    public int attackRange;
    public AttackRangeType attackRangeType;
    public int critDMG;
    public int critRate;
    public int dodgeRate;
    public int accurateRate;
    public int counterNUM;
    public int penetration;

    /// <summary>The name of the hero's voice.</summary>
    public string audioPrefab = "";

    public static HeroConfig Get(long id) => ConfigDataStore.Require<HeroConfig>(Sheet.Hero, id);

    protected override void Unshare() => ability = [.. ability];
}
