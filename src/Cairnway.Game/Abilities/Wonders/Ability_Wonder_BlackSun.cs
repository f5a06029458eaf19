/*
 * Gives the source monster a negative damage reduction, sized by its harmful buffs, until the
 * second event withdraws it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Monsters take more damage for each harmful buff they carry.</summary>
public sealed class Ability_Wonder_BlackSun(AbilityConfig config) : AbilityBase(config)
{
    private readonly int damagePerBuff = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsMonster: true }) return;
        // Dropping the earlier grant first makes repeated events recount, not stack.
        TakeBack(source);
        OnAbilityEffect(source);
        // Three harmful buffs at 2 each grant -6.
        Grant(source, AttributeType.FIXEDREDUCE, -damagePerBuff * source.buffList.Count(buff => buff.IsHarmful));
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);
}
