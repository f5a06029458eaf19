namespace Cairnway.Game.Abilities;

/// <summary>While hot, the owner deals more damage and puts a buff on its targets.</summary>
public sealed class Ability_Puppet_OverloadSystem : AbilityBase
{
    private readonly long buff;

    public Ability_Puppet_OverloadSystem(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (float extraDamage, int cooling, buff) = (config.Float(0), config.Int(1), config.Long(2));
        Core?.SetOverloadSystem(extraDamage, cooling);
    }

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core?.IsInHot() == true) target?.AddBuffItem(buff);
    }
}
