using System.Text;
using Zorvakar.Engine;

namespace Zorvakar.Services;

/// <summary>A small record on disk that holds its old content or its new, never a part.</summary>
internal sealed class JsonFile<T>(string path)
    where T : class
{
    /// <summary>
    /// Null when the file is missing or damaged. A damaged file is moved aside, since a write would replace it.
    /// </summary>
    public T? Read()
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            if (Wire.Read<T>(File.ReadAllText(path)) is { } content)
            {
                return content;
            }

            SafeFile.MoveAside(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A file that cannot be read counts as missing.
        }

        return null;
    }

    public bool TryWrite(T content) => SafeFile.Write(path, Encoding.UTF8.GetBytes(Wire.Write(content)));
}
