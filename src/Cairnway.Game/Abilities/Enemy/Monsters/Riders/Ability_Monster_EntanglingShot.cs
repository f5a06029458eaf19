namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the target and on one ally beside it.</summary>
public sealed class Ability_Monster_EntanglingShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        target.AddBuffItem(buff);
        target.AlliesInDiamond(1).FirstOrDefault()?.AddBuffItem(buff);
    }
}
