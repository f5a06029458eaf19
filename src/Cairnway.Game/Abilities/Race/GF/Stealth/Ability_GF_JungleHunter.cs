namespace Cairnway.Game.Abilities;

/// <summary>A strike from cover does not reveal the owner, and may kill outright.</summary>
public sealed class Ability_GF_JungleHunter(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);
    private readonly long[] coverIDs = config.Longs(1, '|');
    private float tempHideAttack;

    private Ability_Base_Hide? Stealth => Mechanic<Ability_Base_Hide>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.CurrentGrid.IsCoveredBy(coverIDs) || Stealth is not { } stealth) return;
        // Armed twice before the strike, the odds saved are still the owner's own and not the 1 set here,
        // which would otherwise stay for the rest of the battle.
        if (!isActive) tempHideAttack = stealth.hideAttack;
        isActive = true;
        OnAbilityEffect();
        stealth.hideAttack = 1;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Stealth?.hideAttack = tempHideAttack;
        if (target is { IsOnMap: true, unitData.isBoss: false } && Chance(chance)) target.UnitDeath(true);
    }
}
