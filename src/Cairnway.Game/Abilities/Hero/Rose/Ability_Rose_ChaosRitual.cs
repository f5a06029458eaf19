namespace Cairnway.Game.Abilities;

/// <summary>Gains a buff while at least half of the enemies are charmed.</summary>
public sealed class Ability_Rose_ChaosRitual(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int charmed = originUnit.CharmedEnemies().Count;
        bool wasOn = isActive;
        isActive = charmed > 0 && charmed * 2 >= originUnit.Enemies().Count;
        if (!isActive) return;
        originUnit.AddBuffItem(buff);
        if (!wasOn) OnAbilityEffect();
    }
}
