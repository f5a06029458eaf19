namespace Cairnway.Game.Abilities;

/// <summary>A party with a hero of every category starts with a random ability each.</summary>
public sealed class Ability_Wonder_Alliance(AbilityConfig config) : AbilityBase(config)
{
    private static readonly int[] Categories = [1, 2, 3, 4, 5];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1 || Categories.Except(Heroes.Select(hero => hero.unitData.category)).Any()) return;
        foreach (var hero in Heroes)
        {
            OnAbilityEffect(hero);
            AddRandomAbility(hero);
        }
    }
}
