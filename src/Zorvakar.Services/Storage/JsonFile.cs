using System.Text;

namespace Zorvakar.Services;

/// <summary>A small record on disk that holds its old content or its new, never a part.</summary>
internal sealed class JsonFile<T>(string path)
    where T : class
{
    /// <summary>Null when the file is missing or damaged.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? Wire.Read<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool TryWrite(T content)
    {
        var draft = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(Wire.Write(content)));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
