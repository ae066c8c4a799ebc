/*
 * Declares an empty static class, which cannot be instantiated.
 */
namespace Corvane.Engine;
internal static class N;
