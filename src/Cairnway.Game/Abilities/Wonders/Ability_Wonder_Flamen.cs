/*
 * Acts only when the source is a hero of the mystic category and the target is present and not
 * dead, then leaves the choice of buff to AddRandomBuff.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A mystic's target gets a random harmful buff.</summary>
public sealed class Ability_Wonder_Flamen(AbilityConfig config) : AbilityBase(config)
{
    private const int Mystic = 5;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsHero: true, unitData.category: Mystic } || target is not { IsDead: false }) return;
        OnAbilityEffect(source);
        AddRandomBuff(target, BuffBase.BaneKind);
    }
}
