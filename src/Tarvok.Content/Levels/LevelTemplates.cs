namespace Tarvok.Content;

/// <summary>One template for each level file, in the resource folders that the level list loads.</summary>
public static class LevelTemplates
{
    private const string TutorialFolder = "Tutorial";

    private static readonly (string Files, string Resources)[] Folders =
        [(TutorialFolder, "_LEVELS_TUTO"), ("Regular", "LEVELS"), ("Bonus", "LEVELS_BONUS")];

    public static IEnumerable<string> Files => Folders.SelectMany(folder => LevelFile.In(folder.Files));

    /// <summary>Lays out every level's course on another thread, in the order in which the levels are first played.</summary>
    public static Task PrepareInBackground() => Courses.PrepareInBackground(Files);

    /// <summary>A level built out in full, without running, for the content check.</summary>
    /// <exception cref="LevelFileException"/>
    public static Level Check(string file)
    {
        LevelRules.Check(file, LevelFile.Read(file));
        return Template.Build(() => Root(file).Get<LevelBuilder>().Build());
    }

    internal static void Register()
    {
        foreach (var (files, resources) in Folders)
        {
            foreach (var file in LevelFile.In(files))
            {
                var path =
                    $"{LevelManagerInterface.levelPathDefault}{resources}/{Path.GetFileNameWithoutExtension(file)}";
                Resources.Register(path, () => Template.Build(() => Root(file)));
            }
        }
    }

    private static Level Root(string file)
    {
        var root = new SceneObject(Path.GetFileNameWithoutExtension(file));
        root.Add(new LevelBuilder { File = file, Teaches = file.StartsWith(TutorialFolder, StringComparison.Ordinal) });
        return LevelRoute.Begin(root);
    }
}
