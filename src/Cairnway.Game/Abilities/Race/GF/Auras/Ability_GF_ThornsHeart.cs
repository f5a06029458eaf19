namespace Cairnway.Game.Abilities;

/// <summary>Turns a share of every hit aside, onto all the enemies in the aura.</summary>
public sealed class Ability_GF_ThornsHeart : AbilityBase
{
    private const string HaloEffect = "Effect_HaloThorns";

    private readonly float share;
    private int currHp;

    /// <summary>Two hearts in each other's aura would otherwise pass one hit back and forth for ever.</summary>
    private bool isReflecting;

    public Ability_GF_ThornsHeart(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        share = config.Float(0);
        if (Halo is not { } halo) return;
        Adjust(AttributeType.MULTIPLIERREDUCE, share);
        halo.ShowHalo(HaloEffect);
    }

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target) => currHp = Stats.curHealth;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (isReflecting || Stats.multiplierReduce >= 1 || Halo is not { } halo) return;
        int damage = Maths.FloorToInt(share * (currHp - Stats.curHealth) / (1 - Stats.multiplierReduce));
        isReflecting = true;
        foreach (var enemy in halo.GetEnemyUnitsInHalo()) CauseFixedDamage(enemy, damage, absolute: true);
        isReflecting = false;
    }
}
