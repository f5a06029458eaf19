/*
 * Spawns a weakened copy of the one remaining enemy on the free cell nearest the target, then
 * links it to the target and charms it through the charm mechanic.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Splits a charmed copy off the last enemy.</summary>
public sealed class Ability_Rose_SpiritBreaker(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float healthShare = config.Float(0);
    private readonly long copyAbility = config.Long(1);

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The list pattern matches exactly one enemy; with none or two, nothing happens.
        if (target is not { IsOnMap: true } || originUnit.Enemies() is not [var last] || Charm is not { } charm) return;
        OnAbilityEffect();

        // A copy has no row to be made from, and neither has a hero.
        var original = last.unitData;
        if (!ConfigDataStore.CheckKeyExist(Sheet.StageNpc, original.configID)) return;
        var copy = Spawn(original.configID, target.CurrentGrid.NearestFree(), original.factionTag, data =>
        {
            data.configID = 0;
            // Rounded up, so a positive share never gives 0: 0.3 of 55 is 16.5, which becomes 17
            // for both maximum and current health.
            data.health = data.curHealth = Maths.CeilToInt(healthShare * original.lastHealth);
            data.ability = [copyAbility];
            data.isBoss = false;
        });
        if (copy is null) return;

        copy.logicControl.SetUnitStatus(UnitStatus.CHARM, true);
        // Skipped if the configured ability is of another type.
        copy.FindAbility<Ability_Rose_SpiritCrack>()?.SetSelfUnit(target);
        charm.AddCharm2Target(copy);
    }
}
