namespace Cairnway.Playtest;

/// <summary>
/// Starts the game in the real window as the program does, and tells a script that drives it by pointer and keys what a
/// click can reach there: the buttons, and in a battle the cards, the free deployment cells and the units.
/// </summary>
internal sealed class WalkCommand : PlaytestCommand
{
    private static readonly Option<string> UserDir = new("--user-dir")
    {
        Description = "Keep saves, preferences and the log in this folder",
        HelpName = "DIR",
        Required = true,
    };

    private static readonly Option<bool> TestTools = new("--test-tools") { Description = "Switch on the test keys F1 to F5" };

    public override string Name => "walk";

    public override string Description => "Play in the real window, printing what a click can reach whenever that changes.";

    protected override IEnumerable<Option> Options => [UserDir, TestTools];

    protected override string Run(ParseResult args, Findings findings)
    {
        Log.Written += entry =>
        {
            if (entry.IsFault) findings.Add(entry.Text);
        };
        var entry = new GameEntry { OpenTestTool = args.GetValue(TestTools) };
        var exit = Launcher.Play(args.GetValue(UserDir) ?? "", () =>
        {
            new Node(nameof(GameEntry)).Add(entry);
            new Node(nameof(Teller)).Add(new Teller());
        });
        if (exit != 0) findings.Add("the window did not open");
        return "the window closed";
    }

    /// <summary>
    /// Prints one line, "shown NAME X Y; NAME X Y; ...", in window pixels from the top left, each time what can be
    /// reached changes. A node of a map is named by its kind, "node_Monsters" for one, with "_new" while it is open and
    /// unvisited and "_shut" while it cannot be entered. In a battle "card", "cell", "hero" and "foe" stand for the
    /// deployment cards, the free deployment cells, the heroes that can still act and the enemies, where they lie on the
    /// open map; "prey" is an enemy that the selected hero can strike.
    /// </summary>
    private sealed class Teller : Component
    {
        private const float Interval = 0.25f;

        private float waited;
        private string told = "";

        protected override void OnUpdate()
        {
            waited += Clock.RealDelta;
            if (waited < Interval) return;
            waited = 0;

            var height = GameLoop.Current.Host.ScreenSize.Y;
            var places = UiProbe.Clickable().Select(found => (NameOf(found.Widget.Node), found.Point)).Concat(BattlePlaces());
            var line = "shown " + string.Join("; ", places.Select(place =>
                $"{place.Item1} {(int)place.Item2.X} {(int)(height - place.Item2.Y)}"));
            if (line == told) return;
            Console.WriteLine(line);
            told = line;
        }

        private static string NameOf(Node widget)
        {
            if (widget.GetInParents<TravelMapElement>()?.node is not { } node) return widget.Name;
            var state = node.status != TravelNodeData.NodeStatus.ENABLE ? "_shut" : node.explored ? "" : "_new";
            return $"node_{node.type}{state}";
        }

        private static IEnumerable<(string, Vector2)> BattlePlaces()
        {
            if (BattleControl.instance is not { IsAlive: true } battle || RegionMap.instance is not { IsAlive: true } map)
                yield break;

            var camera = map.mapCamera.defaultCamera;
            if (battle.gamePhase == BattleControl.GamePhase.UNITDEPLOYMENT)
            {
                foreach (var card in battle.battleUI.Node.GetAllInChildren<BattleDeployItem>())
                {
                    if (card.Node.Active && card.Node is UiNode rect && UiProbe.PointOn(rect) is { } point)
                        yield return ("card", point);
                }

                foreach (var cell in map.deploymentGridsList.Where(cell => cell.CheckIsEmpty()))
                {
                    if (OnOpenMap(camera.WorldToScreen(cell.WorldPos)) is { } point) yield return ("cell", point);
                }
            }

            var ready = map.GetFactionControllableUnitList(FactionTag.PLAYER);
            var inReach = map.mapInteractionLayer.curSelectedUnit is null ? [] : map.mapInteractionLayer.attackGridsList;
            foreach (var unit in map.mapUnits.Where(unit => !unit.IsDead))
            {
                if (OnOpenMap(camera.WorldToScreen(unit.CurrentGrid.WorldPos)) is not { } point) continue;
                if (unit.unitData.factionTag == FactionTag.PLAYER)
                {
                    if (ready.Contains(unit)) yield return ("hero", point);
                    continue;
                }

                yield return ("foe", point);
                if (inReach.Contains(unit.CurrentGrid)) yield return ("prey", point);
            }
        }

        private static Vector2? OnOpenMap(Vector2 point)
        {
            var size = GameLoop.Current.Host.ScreenSize;
            return point == Vector2.Clamp(point, Vector2.Zero, size) && !PointerRouter.IsOverUi(point) ? point : null;
        }
    }
}
