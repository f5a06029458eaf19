/*
 * Switches between deployed and undeployed on the first trigger, by whether the owner has moved.
 * The second trigger grants attack for the distance to the target, and the third takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>
/// A gun that deploys while its owner stands still: slower, but with a longer reach, and stronger with distance.
/// </summary>
public sealed class Ability_Ammo_Artillery : AbilityBase
{
    private const long UndeployText = 900023;
    private const long DeployText = 900024;

    private readonly int attackPerCell;
    private readonly int moveLost;
    private readonly int extraRange;
    /// <summary>
    /// Held apart from the ability's own grants, so the TakeBack() calls around a shot leave the
    /// deployment in force.
    /// </summary>
    private readonly Bonus deployment = new();

    public Ability_Ammo_Artillery(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int size, attackPerCell, moveLost, extraRange) = (config.Int(0), config.Int(1), config.Int(2), config.Int(3));
        Mechanic<Ability_Base_Magazine>()?.SetLimit(size);
    }

    /// <summary>Whether the gun is deployed.</summary>
    public bool useArtillery => deployment.IsGranted;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Only a mismatch changes anything: a deployed gun that moved packs up, an undeployed one
        // that stood still deploys.
        if (useArtillery && originUnit.HasMoved)
        {
            deployment.TakeBack();
            originUnit.unitInfo.TryShowDialog(Lang.Text(UndeployText));
        }
        else if (!useArtillery && !originUnit.HasMoved)
        {
            deployment.Grant(originUnit, AttributeType.MOVEPOINT, -moveLost);
            deployment.Grant(originUnit, AttributeType.ATTACKRANGE, extraRange);
            originUnit.unitInfo.TryShowDialog(Lang.Text(DeployText));
        }
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Clears what an earlier shot may have left, so distance bonuses do not stack.
        TakeBack();
        if (!useArtillery || target is null) return;
        OnAbilityEffect();
        // At distance 4 with 2 attack per cell, the shot gains 8.
        Grant(AttributeType.ATTACK, originUnit.DistanceTo(target) * attackPerCell);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();

    public override void OnKill() => deployment.TakeBack();
}
