namespace Cairnway.Game.Abilities;

/// <summary>
/// Throws bombs toward the nearest enemy, and lets its owner kick them. The rest of the line fills in the template that every
/// bomb is made from.
/// </summary>
public sealed class Ability_Beltway_Bomb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>The chance of a second bomb. A second bomb uses it up.</summary>
    public float doubleRate;

    private readonly long bombID = config.Long(0);
    private bool useThrower;
    private bool addAtk;
    private bool useDetonate;
    private bool useRiskAvoid;
    private int movePoint;
    private int extraRange;
    private int extraDamage;
    private float extraDamageMulti;
    private float extraCritRate;
    private float extraCritMulti;
    private int growth;
    private int countdown;
    private int limit;
    private float selfBoom;
    private long extraBuff;
    private long spwanBuff;
    private bool useSpwanBuff;

    public long GetBombID() => bombID;

    /// <summary>A throw is followed by a move.</summary>
    public void SetMoveAgain(int movePoint) => (useRiskAvoid, this.movePoint) = (true, movePoint);

    public void SetExtraRange(int extraRange) => this.extraRange += extraRange;

    public void SetExtraCrit(float extraCritRate, float extraCritMulti)
    {
        this.extraCritRate += extraCritRate;
        this.extraCritMulti += extraCritMulti;
    }

    public void SetDouble(float doubleRate) => this.doubleRate = doubleRate;

    /// <summary>Bombs land beside the nearest enemy instead of beside the owner.</summary>
    public void SetThrower() => useThrower = true;

    /// <summary>Bombs add the attack that the owner has when it lays them.</summary>
    public void SetAddAtk() => addAtk = true;

    public void SetDetonate() => useDetonate = true;

    public void SetExtraDamage(int extraDamage) => this.extraDamage += extraDamage;

    public void SetExtraDamageMulti(float extraDamageMulti) => this.extraDamageMulti += extraDamageMulti;

    public void SetGrowth(int growth) => this.growth = growth;

    public void SetCountdown(int countdown) => this.countdown = countdown;

    public void SetSensor(int limit) => this.limit = limit;

    public void SetSelfBoomRate(float selfBoom) => this.selfBoom = selfBoom;

    /// <summary>A buff for those who survive a blast.</summary>
    public void SetExtraBuff(long extraBuff) => this.extraBuff = extraBuff;

    /// <summary>A buff for the enemies that a bomb lands next to.</summary>
    public void SetSpwanBuff(long spwanBuff) => (useSpwanBuff, this.spwanBuff) = (true, spwanBuff);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (FindLanding() is not { } landing) return;
        OnAbilityEffect();
        SpawnBomb(landing.Coord);
        if (Chance(doubleRate))
        {
            doubleRate = 0;
            OnAbilityTrigger(target);
        }
        if (useSpwanBuff)
        {
            foreach (var enemy in landing.Diamond(1).Units(originUnit.GetEnemyFaction())) enemy.AddBuffItem(spwanBuff);
        }
        if (useRiskAvoid) MoveAgain(originUnit, movePoint);
    }

    /// <summary>Lays a bomb made from the template. One with a sensor may have gone off by the time it is returned.</summary>
    public MapElement SpawnBomb(Coord coord)
    {
        var element = Map.UpdataMapElement(bombID, coord);
        if (element.ability is not Ability_E_Bomb bomb) return element;

        bomb.extraRange = extraRange;
        bomb.extraDamage = extraDamage + (addAtk ? Stats.lastAttack : 0);
        bomb.extraDamageMulti = extraDamageMulti;
        bomb.extraCritRate = extraCritRate;
        bomb.extraCritMulti = extraCritMulti;
        bomb.detonatable = useDetonate;
        (bomb.growth, bomb.useGrowth) = (growth, growth != 0);
        (bomb.countdown, bomb.useCountDown) = (countdown, countdown != 0);
        (bomb.selfBoom, bomb.useSelfBoom) = (selfBoom, selfBoom != 0);
        (bomb.extraBuff, bomb.useExtraBuff) = (extraBuff, extraBuff != 0);
        (bomb.limit, bomb.useAutoBoom) = (limit, limit != 0);
        if (bomb.useAutoBoom) bomb.CheckAutoBoom();
        return element;
    }

    private MapGrid? FindLanding() => useThrower && MapUtils.GetClosestEnemyGrid(originUnit) is { } enemy
        ? enemy.NearestBare()
        : originUnit.BareCellTowardEnemy();
}
