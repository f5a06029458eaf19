namespace Cairnway.Game.Foundation;

/// <summary>The stats of a kind of enemy; multipliers and chances are in percent.</summary>
public sealed class NpcPropertyConfig : BaseConfig
{
    public int category;
    public UnitRace race;
    public int attackRange;
    public AttackRangeType attackRangeType;
    public int movePoint;
    public MoveType moveType;
    public int maxHp;
    public int attack;
    public int armor;
    public int critDMG;
    public int critRate;
    public int dodgeRate;
    public int accurateRate;
    public int counterNUM;
    public int penetration;

    public static NpcPropertyConfig Get(long id) => ConfigDataStore.Require<NpcPropertyConfig>(Sheet.NpcProperty, id);
}
