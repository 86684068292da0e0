namespace Tarvok.Playtest;

/// <summary>
/// The renderer alone under the heaviest load, twelve figures and 300 loose spheres, and what that costs.
/// </summary>
internal sealed class CrowdStop : ITourStop
{
    public void Visit(Tour tour)
    {
        tour.Launch();
        var camera = Showroom.Build();
        var skin = Material.Lit(Color.Hex(0xffb020));
        for (var i = 0; i < 12; i++)
            Showroom.Figure(new(i % 4 * 1.4f - 2.1f, 0, 6 + i * 0.8f), skin);

        var scatter = new Random(1);
        for (var i = 0; i < 300; i++)
        {
            var spot = new Vector3(scatter.NextSingle(), scatter.NextSingle(), scatter.NextSingle());
            Showroom.Ball(new Vector3(-2.5f, 0.1f, 5) + spot * new Vector3(5, 3.5f, 10), 0.25f, skin);
        }

        tour.Shoot("crowd");
        var cost = DrawCost.Measure(tour.Renderer, camera);
        tour.Report.Figure("crowd_draw_ms", cost.Milliseconds);
        tour.Report.Figure("crowd_draw_over_empty", cost.Milliseconds / cost.EmptyMilliseconds);
        tour.Report.Figure("crowd_draw_calls", cost.DrawCalls);
        tour.Report.Figure("crowd_alloc_bytes", cost.AllocatedBytes);
    }
}
