/*
 * Delegate types for callbacks without a result, such as GameManager's events.
 */
namespace Quellmarsh.Game;

public delegate void VoidNullFunction();

public delegate void VoidStringFunction(string text);

public delegate void VoidIntFunction(int value);
