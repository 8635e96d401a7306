/*
 * Declares an empty static class, with no members or instances.
 */
namespace Zorvakar.Content;

internal static class ContentSeeds;
