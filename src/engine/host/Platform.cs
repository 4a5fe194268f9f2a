/*
 * Host systems under fixed numbers; a default value is Editor, not Unset.
 */
namespace Quellmarsh.Engine;

public enum Platform
{
    Editor = 0,
    MacOS = 1,
    Windows = 2,
    IPhone = 8,
    Android = 11,
    Linux = 13,
    Unset = 100,
}
