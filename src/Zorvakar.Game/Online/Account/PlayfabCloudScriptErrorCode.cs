namespace Zorvakar.Game;

/// <summary>The bare numbers with which a backend function refuses.</summary>
public enum PlayfabCloudScriptErrorCode
{
    InvalidArgumets,
    IllegalOperation,
    NotEnoughMoney,
    ApiError,
}
