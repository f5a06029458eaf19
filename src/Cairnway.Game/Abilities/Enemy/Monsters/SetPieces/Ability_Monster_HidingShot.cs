namespace Cairnway.Game.Abilities;

/// <summary>Shoots the first enemy along each of the four lines, at any distance and past anything.</summary>
public sealed class Ability_Monster_HidingShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private static readonly Coord[] Lines = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var line in Lines)
        {
            if (originUnit.CurrentGrid.Ray(line).Units().Find(originUnit.IsEnemyOf) is not { } victim) continue;
            OnAbilityEffect();
            Play(HideShot(victim));
        }
    }

    private IEnumerator<Wait> HideShot(MapUnit victim) => Shot(victim, fireAfterAttack: true);
}
