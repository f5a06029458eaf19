namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the target for as long as any armour is left.</summary>
public sealed class Ability_QT_BurningArmor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null && Stats.lastArmor > 0) AnnounceAndBuff([target], buffID);
    }
}
