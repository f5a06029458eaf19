/*
 * Teleports the unit to a random free cell and places short-lived, silenced phantoms with its
 * abilities on others. The second trigger shoves the unit to the cell of the first other monster
 * that shares its configID.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Blinks away and leaves two silent mirror images, and changes places with one of them.</summary>
public sealed class Ability_Boss4_MirrorDisturb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Mirrors = 2;
    private const int MirrorLife = 2;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.IsDead) return;
        OnAbilityEffect();
        // The first cell picked is for the unit itself, so mirrors give way when space is short:
        // two free cells leave room for one.
        if (Map.AllGrids().Free().PickUpTo(1 + Mirrors) is not [var refuge, .. var sites]) return;
        originUnit.TeleportTo(refuge, commit: false);
        foreach (var site in sites)
        {
            if (SummonPhantom(originUnit, site, MirrorLife) is not { } mirror) continue;
            mirror.AddBuffEffect(BuffEffectType.SILENCE);
            foreach (long id in Stats.ability) mirror.AddAbility(id);
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target) =>
        originUnit.ShoveTo(Monsters.Find(other => other != originUnit && other.unitData.configID == Stats.configID)?.CurrentGrid);
}
