namespace Cairnway.Game.Abilities;

/// <summary>An ice burst that leaves a buff on the target and on its allies within two cells.</summary>
public sealed class Ability_Ele_CryoGeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly int shardDamage = config.Int(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Ice(target, damage, shardDamage, buff);
        target.AlliesInDiamond(2).ForEach(ally => ally.AddBuffItem(buff));
    }
}
