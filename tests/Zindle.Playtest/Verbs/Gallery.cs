/*
 * Finds its pages by reflection: a public static method in this assembly that bears
 * GalleryPageAttribute is one, with no list to keep. Run plays them in parallel, gives each its
 * own install and counts those that throw.
 */
using System.Reflection;

namespace Zindle.Playtest;

/// <summary>A picture of every screen and state.</summary>
public static class Gallery
{
    /// <param name="only">Runs only the pages whose "Class.Method" contains this.</param>
    public static Verdict Run(RunOptions options, string folder, string only = "")
    {
        var pages = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(GalleryPageAttribute)))
            .Where(method => NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var failed = 0;
        Parallel.ForEach(pages, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, page =>
        {
            using var install = options.NewInstall();
            install.PictureFolder = folder;
            try
            {
                // A method that does not fit Action<Install> throws here and counts as a failed
                // page.
                page.CreateDelegate<Action<Install>>()(install);
            }
            catch (Exception error)
            {
                // Pages fail on several threads at once, so a plain increment could lose a count.
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"{NameOf(page)}: {error.Message}");
            }
        });
        // A filter that matches no page fails the run.
        return new Verdict(
            failed == 0 && pages.Count > 0, $"gallery: {pages.Count - failed} of {pages.Count} pages well, pictures in {folder}");
    }

    private static string NameOf(MethodInfo page) => $"{page.DeclaringType!.Name}.{page.Name}";
}
