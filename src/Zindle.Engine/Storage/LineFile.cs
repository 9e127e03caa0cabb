using System.Collections.Concurrent;
using System.Text;

namespace Zindle.Engine;

/// <summary>
/// A UTF-8 file that lines are added to without holding up the frame. When it outgrows its limit it loses its older
/// half. The game can do without it: only the first failure is logged, and lines that cannot be written are dropped.
/// </summary>
public sealed class LineFile
{
    private const byte LineEnd = (byte)'\n';

    private static readonly ConcurrentQueue<LineFile> All = new();

    private readonly ConcurrentQueue<string> pending = new();
    private readonly Lock writing = new();
    private readonly string path;
    private readonly int maxBytes;
    private bool replacesContent;
    private bool hasFailed;
    private int isScheduled;

    /// <param name="replacesContent">Whether the first lines take the place of what earlier runs wrote.</param>
    public LineFile(string path, int maxBytes, bool replacesContent = false)
    {
        (this.path, this.maxBytes, this.replacesContent) = (path, maxBytes, replacesContent);
        All.Enqueue(this);
    }

    /// <summary>Returns when every line added to any file is written. Safe from any thread.</summary>
    public static void FlushAll()
    {
        foreach (var file in All)
            file.Flush();
    }

    public void Add(string line)
    {
        pending.Enqueue(line);
        if (Interlocked.Exchange(ref isScheduled, 1) == 0)
            Worker.Run(Flush);
    }

    public void Delete()
    {
        lock (writing)
        {
            pending.Clear();
            Disk.Try($"delete {Path.GetFileName(path)}", () => File.Delete(path));
        }
    }

    private void Flush()
    {
        lock (writing)
        {
            Interlocked.Exchange(ref isScheduled, 0);
            var batch = new StringBuilder();
            while (pending.TryDequeue(out var line))
                batch.Append(line).Append('\n');
            try
            {
                if (batch.Length > 0)
                    Write(Encoding.UTF8.GetBytes(batch.ToString()));
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                if (!hasFailed)
                    Log.Error($"[LineFile] Could not write {Path.GetFileName(path)}: {error.Message}");
                hasFailed = true;
            }
        }
    }

    private void Write(byte[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Append(lines) > maxBytes)
            DropOlderHalf();
    }

    private long Append(byte[] lines)
    {
        var mode = replacesContent ? FileMode.Create : FileMode.OpenOrCreate;
        using var file = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite);
        replacesContent = false;
        // A power cut may have left half a line, which must not swallow the next one.
        file.Position = Math.Max(0, file.Length - 1);
        if (file.ReadByte() is not (-1 or LineEnd))
            file.WriteByte(LineEnd);
        file.Write(lines);
        return file.Length;
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        var draft = path + ".new";
        File.WriteAllBytes(draft, newer[(newer.IndexOf(LineEnd) + 1)..]);
        File.Move(draft, path, overwrite: true);
    }
}
