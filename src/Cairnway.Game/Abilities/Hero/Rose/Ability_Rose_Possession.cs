namespace Cairnway.Game.Abilities;

/// <summary>A charmed enemy that the owner would kill lives, and changes sides for the rest of the battle.</summary>
public sealed class Ability_Rose_Possession(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>A boss is never turned: its abilities and the records of its defeat take it for an enemy.</summary>
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        isActive |= target == originUnit && originUnit.IsEnemyOf(source) && source is { IsCharmed: true, unitData.isBoss: false };

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => isActive = false;

    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target)
    {
        if (!isActive || source is null) return;
        OnAbilityEffect();
        source.HpChange(Stats.lastAttack);
        source.RemoveBuffItem(BuffEffectType.CHARM);
        source.unitData.factionTag = Stats.factionTag;
        source.unitData.controllable = true;
        source.unitInfo.UpdateFaction();
    }
}
