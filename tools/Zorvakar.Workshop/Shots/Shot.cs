namespace Zorvakar.Workshop;

/// <summary>A named scene for <c>shot</c> and <c>play</c>, which brings a game to the moment to be seen.</summary>
internal sealed record Shot(string Name, string Description, Action<Studio> Arrange);

/// <summary>The shots of one area of the game. Every class that implements this is listed by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
