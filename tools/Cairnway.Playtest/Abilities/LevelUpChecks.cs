using System.Reflection;

namespace Cairnway.Playtest;

/// <summary>
/// Checks that whatever a level-up offers works on whoever is offered it. A hero may trade back all but the first ability, and
/// picks only add to a kit, so a pick that works beside the first ability alone works after any others, in any order.
/// </summary>
internal static class LevelUpChecks
{
    [Check]
    internal static void LevelUpPicks(GameSession game, Findings findings)
    {
        var heroes = new AbilityCatalogue().Heroes;
        using var board = new Board(new() { Game = game });
        Dictionary<long, string?> flawsAlone = [];
        foreach (var hero in heroes.Where(hero => hero.ability.Length > 0))
        {
            long innate = hero.ability[0];
            if (FlawAlone(innate) is { } flaw) findings.Add($"hero {hero.configID}, with its first ability alone, {flaw}");

            var offers = OffersTo(hero);
            foreach (long pick in offers.Where(pick => FlawAlone(pick) is not null))
            {
                if (Flaw(board, innate, pick) is { } left) findings.Add($"hero {hero.configID}, picking ability {pick}, {left}");
            }

            var brought = hero.ability.Concat(offers).SelectMany(AbilityCatalogue.SubAbilitiesOf);
            foreach (long twice in offers.Intersect(brought))
            {
                findings.Add($"hero {hero.configID} could pick ability {twice} after what brings it along, and hold it twice");
            }
            foreach (var namesakes in offers.GroupBy(pick => AbilityConfig.Get(pick).Name).Where(group => group.Count() > 1))
            {
                findings.Add($"abilities {string.Join(" and ", namesakes)} are offered to one hero under one name");
            }
        }

        string? FlawAlone(long id) => flawsAlone.TryGetValue(id, out var flaw) ? flaw : flawsAlone[id] = Flaw(board, id);
    }

    /// <summary>Everything that the game's own draw can offer a hero who knows only its first ability.</summary>
    private static List<long> OffersTo(HeroConfig row)
    {
        var hero = new HeroData(row.configID);
        hero.ResetAbility();
        hero.GenerateRandomAbility(int.MaxValue, pick: true);
        return [.. (hero.pickAbilityList ?? []).Order()];
    }

    private static string? Flaw(Board board, params long[] kit)
    {
        var carrier = board.Ally(1, 1, [.. kit.Select(id => Skill.Row(id))]);
        string? flaw = carrier.abilities.Select(MissingMechanic).OfType<Type>().FirstOrDefault() is { } missing
            ? $"lacks {missing.Name}"
            : carrier.FindAbility<Ability_Base_Magazine>() is { limit: <= 0 } ? "is disarmed by a magazine without a gun" : null;
        carrier.RemoveSelf();
        return flaw;
    }

    /// <summary>A class looks its mechanics up when it is made, or else through properties.</summary>
    private static Type? MissingMechanic(AbilityBase ability)
    {
        var properties = ability.GetType().GetProperties(BindingFlags.Instance | BindingFlags.NonPublic);
        foreach (var lookUp in properties.Where(property => property.PropertyType.IsSubclassOf(typeof(AbilityBase))))
        {
            lookUp.GetValue(ability);
        }
        return ability.MissingMechanic;
    }
}
