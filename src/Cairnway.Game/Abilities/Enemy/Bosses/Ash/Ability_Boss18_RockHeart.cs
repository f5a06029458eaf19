namespace Cairnway.Game.Abilities;

/// <summary>Its armour stops nothing, but halves all damage until blows have worn it away. It grows back whole.</summary>
public sealed class Ability_Boss18_RockHeart : AbilityBase
{
    private const float Reduction = 0.5f;

    private int currHp;

    public Ability_Boss18_RockHeart(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        unit.AddBuffEffect(BuffEffectType.MELTDOWN);
        Adjust(AttributeType.MULTIPLIERREDUCE, Reduction);

        // It is gained in the middle of a blow, of which it hears only the end.
        currHp = Stats.curHealth;
    }

    public override void OnAbilityTrigger(MapUnit? target) => currHp = Stats.curHealth;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (Stats.multiplierReduce >= 1) return;
        int soaked = Maths.FloorToInt((currHp - Stats.curHealth) / (1 - Stats.multiplierReduce) * Reduction);
        bool breaks = Stats.lastArmor < soaked;
        Grant(AttributeType.ARMOR, -Math.Min(soaked, Stats.lastArmor));
        if (!breaks || isActive) return;
        isActive = true;
        Grant(AttributeType.MULTIPLIERREDUCE, -Reduction);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        isActive = false;
        TakeBack();
    }
}
