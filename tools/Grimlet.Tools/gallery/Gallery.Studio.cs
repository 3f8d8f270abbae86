using SkiaSharp;

namespace Grimlet.Tools;

// Exhibits that need no game, only an empty world.
internal sealed partial class Gallery
{
    /// <summary>A model from the front, the side and behind.</summary>
    public void Model(string name, Func<SceneObject> build) => Exhibit(name, () =>
    {
        using var studio = new Studio(600, 720);
        var bounds = Studio.Bounds(Studio.Place(build()));
        Save(name, Strip(3, 600, 720, i =>
        {
            studio.Frame(bounds, yaw: ((float[])[12, -55, 160])[i]);
            return "";
        }));
    });

    /// <summary>Models side by side at one scale, in rows.</summary>
    public void LineUp(string name, IEnumerable<Func<SceneObject>> builds, int columns = 5) => Exhibit(name, () =>
    {
        var (width, height) = (1920 / columns, 2200 / columns);
        using var studio = new Studio(width, height);
        var models = builds.Select(build => Studio.Place(build())).ToList();
        var bounds = models.Select(Studio.Bounds).Aggregate((a, b) => (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        studio.Frame(bounds, yaw: 18);
        Save(name, Strip(models.Count, width, height, columns: columns, pose: i =>
        {
            foreach (var model in models) model.Active = model == models[i];
            return models[i].Name;
        }));
    });

    /// <summary>Eight moments of a clip, played by the first clip player of the model.</summary>
    public void Clip(string name, Func<SceneObject> build, Clip clip, float yaw = 35) => Exhibit(name, () =>
    {
        using var studio = new Studio(240, 300);
        var model = Studio.Place(build());
        var player = model.FindAll<ClipPlayer>().FirstOrDefault() ?? model.Add<ClipPlayer>();
        studio.Frame(Studio.Bounds(model), yaw, margin: 1.4f);
        Save(name, Strip(8, 240, 300, i =>
        {
            player.Sample(clip, clip.Length * i / 7);
            return $"{clip.Length * i / 7:0.00} s";
        }));
    });

    /// <summary>Eight moments of whatever <paramref name="start"/> sets going at the origin, closer together early on.</summary>
    public void Effect(string name, Action start, float seconds, float radius) => Exhibit(name, () =>
    {
        using var studio = new Studio(240, 300);
        studio.Frame((new Vector3(-radius, 0, 0), new Vector3(radius, 2 * radius, 0)), yaw: 0, margin: 1);
        start();
        Save(name, Strip(8, 240, 300, i =>
        {
            studio.PlayUntil(seconds * MathF.Pow((i + 1) / 8f, 1.7f));
            return $"{Time.Now:0.00} s";
        }));
    });

    /// <summary>Whatever <paramref name="build"/> adds to an empty world, cameras included, after some seconds.</summary>
    public void Page(string name, Action build, float seconds = 0.1f, int width = 1920,
        int height = 1080, Language language = Language.English) =>
        Exhibit(name, () =>
        {
            using var studio = new Studio(width, height, language, furnished: false);
            build();
            studio.PlayUntil(seconds);
            Snap(name);
        });

    public static SKBitmap Strip(int count, int width, int height, Func<int, string> pose, int? columns = null)
    {
        List<(string, Func<SKBitmap>)> cells = [];
        for (var i = 0; i < count; i++)
        {
            var (caption, picture) = (pose(i), Pictures.Take());
            cells.Add((caption, () => picture));
        }
        return Pictures.Sheet(cells, columns ?? count, width, height);
    }
}
