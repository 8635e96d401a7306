/*
 * Pairs a currency with an amount; the parameter names double as case-sensitive JSON names.
 */
namespace Zorvakar.Game;

public sealed record PriceData(Currency currency, int amount);
