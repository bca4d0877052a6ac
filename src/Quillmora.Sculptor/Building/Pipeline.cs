using System.Collections.Concurrent;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Building;

/// <summary>Sculpts figures on all cores and hands each, as it is finished, to the calling thread, which owns the studio.</summary>
public static class Pipeline
{
    /// <summary>A figure that fails does not stop the others. Returns one message for each failure.</summary>
    public static List<string> Run(IReadOnlyList<string> slugs, Action<FigureFiles> finish)
    {
        var failures = new ConcurrentQueue<string>();
        using var sculpted = new BlockingCollection<FigureFiles>(Environment.ProcessorCount);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var oneByOne = Partitioner.Create(slugs, EnumerablePartitionerOptions.NoBuffering);
        var sculpting = Task.Run(() =>
        {
            Parallel.ForEach(oneByOne, options, slug => Attempt(slug, () => sculpted.Add(FigureFiles.Sculpt(slug))));
            sculpted.CompleteAdding();
        });
        foreach (var figure in sculpted.GetConsumingEnumerable())
        {
            Attempt(figure.Figure.Slug, () => finish(figure));
        }

        sculpting.Wait();
        return [.. failures.Order()];

        void Attempt(string slug, Action work)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                failures.Enqueue(error.GetBaseException() is MisfitException misfit ? misfit.Message : $"{slug}: {error}");
            }
        }
    }
}
