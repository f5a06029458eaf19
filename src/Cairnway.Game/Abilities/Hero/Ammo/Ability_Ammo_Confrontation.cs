/*
 * Picks at most one enemy per bullet within lastAttackRange and plays one shot at each. The
 * constructor sizes the magazine and reads the ratios.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A volley of one bullet at each enemy in range, stronger the fuller the magazine was.</summary>
public sealed class Ability_Ammo_Confrontation : AbilityBase
{
    private readonly float ratio;
    private readonly float ratioPerBullet;

    public Ability_Ammo_Confrontation(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int size, ratio, ratioPerBullet) = (config.Int(0), config.Float(1), config.Float(2));
        Magazine?.SetLimit(size);
    }

    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The count is read once, so the shots share one bonus: ratio 0.5, 0.1 per bullet and 4
        // bullets give each 0.9.
        if (Magazine is not { curNum: var bullets } magazine) return;
        // An empty magazine takes no victims, and the next line then ends the trigger.
        var victims = originUnit.EnemiesInDiamond(Stats.lastAttackRange).Take(bullets).ToList();
        if (victims.Count == 0) return;
        OnAbilityEffect();
        magazine.noAttack = false;
        foreach (var victim in victims) Play(Confrontation(victim, ratioPerBullet * bullets));
    }

    private IEnumerator<Wait> Confrontation(MapUnit unit, float extraDamage) =>
        Shot(unit, ratio + extraDamage, fireAfterAttack: true);
}
