using System.Text;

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

            KeepAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read, or moved aside, counts as missing.
        }

        return null;
    }

    public bool TryWrite(T content)
    {
        try
        {
            WholeFile.Write(path, Encoding.UTF8.GetBytes(Wire.Write(content)));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void KeepAside()
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.{number}.damaged";
        }

        File.Move(path, aside);
    }
}
