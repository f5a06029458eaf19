/*
 * Photographs each region's ground at both ends of the camera's range, on a fresh board per region
 * within the one game session.
 */
namespace Cairnway.Playtest;

/// <summary>Pictures of every region's battle ground, from the two far corners of the camera's range.</summary>
internal static class GroundShots
{
    private const long FirstRegionTrial = 911;
    private const long ReedRunner = 10303;

    private static readonly string[] Regions = ["grassland", "forest", "marsh", "snow", "ash", "ruins"];

    [Shot]
    private static void Grounds(GameSession game, Photographer shots)
    {
        foreach (var (index, region) in Regions.Index())
        {
            // Stage numbers follow the order of Regions: marsh, at index 2, opens 913. Reordering
            // the names would mislabel the pictures.
            using var board = new Board(new BoardOptions { Game = game, Stage = FirstRegionTrial + index });
            board.Recruit(ReedRunner, 1, 2);
            board.Start();
            // The huge coordinates rely on the camera holding itself to its range.
            Look(new Vector2(float.MaxValue), $"ground-{region}");
            board.Click(1, 2);
            board.Click(2, 1);
            Look(Vector2.Zero, $"ground-{region}-near");

            void Look(Vector2 corner, string name)
            {
                board.Map.mapCamera.SetCameraFocusOn(corner);
                board.Wait(1);
                shots.Take(name);
            }
        }
    }
}
