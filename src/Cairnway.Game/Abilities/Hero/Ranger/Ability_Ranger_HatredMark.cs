/*
 * The first global trigger may mark the target of an event; the second, when the owner itself is
 * the source, plays a volley at the enemies that carry the mark.
 */
namespace Cairnway.Game.Abilities;

/// <summary>May mark whoever wrongs its side, and shoots at every marked enemy, however far away.</summary>
public sealed class Ability_Ranger_HatredMark(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long mark = config.Long(0);
    private readonly float chance = config.Float(1);
    private readonly float ratio = config.Float(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // The source must not be the owner's enemy; the target is the one that gets marked.
        if (source is null || originUnit.IsEnemyOf(source) || !Chance(chance)) return;
        OnAbilityEffect();
        target?.AddBuffItem(mark);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (source == originUnit) Play(RenvangeAttack());
    }

    private IEnumerator<Wait> RenvangeAttack() =>
        Volley.Loose(originUnit, originUnit.Enemies().FindAll(enemy => enemy.CheckBuffExist(mark)), ratio, Banner.RevengeShot);
}
