/*
 * The first trigger grants a hero of category 1 a FIXEDADDITION based on missing health, and the
 * second takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Warriors attack harder the more health they have lost.</summary>
public sealed class Ability_Wonder_Warrior(AbilityConfig config) : AbilityBase(config)
{
    private const int Warrior = 1;

    private readonly float damagePerWound = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsHero: true, unitData.category: Warrior }) return;
        // Dropping the earlier grant first keeps repeated triggers from adding up.
        TakeBack(source);
        OnAbilityEffect(source);
        // Rounded up: 0.3 per point with 5 missing gives 1.5, so 2.
        Grant(source, AttributeType.FIXEDADDITION, MathF.Ceiling(damagePerWound * source.unitData.MissingHealth));
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);
}
