namespace Cairnway.Game.Abilities;

/// <summary>Takes a share of the target's current health; bosses have a share of their own.</summary>
public sealed class Ability_Rose_MaimHeart(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly float bossShare = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, Maths.CeilToInt((target.unitData.isBoss ? bossShare : share) * target.unitData.curHealth));
    }
}
