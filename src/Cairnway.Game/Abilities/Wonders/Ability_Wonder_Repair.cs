namespace Cairnway.Game.Abilities;

/// <summary>A unit of the player that did not attack is healed and gets a buff.</summary>
public sealed class Ability_Wonder_Repair(AbilityConfig config) : AbilityBase(config)
{
    private readonly int healing = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || Exchange?.attacker == source) return;
        OnAbilityEffect(source);
        source.UnitCure(healing);
        source.AddBuffItem(buff);
    }
}
