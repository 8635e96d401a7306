namespace Zorvakar.Services;

/// <summary>Shows a web page or starts a mail outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Answers whether anything took the link.</summary>
    bool Open(Uri link);
}
