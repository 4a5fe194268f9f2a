namespace Quellmarsh.Desktop;

/// <summary>The language that the player prefers, as a tag such as "pt-BR". It is known before SDL starts.</summary>
internal static class SystemLanguage
{
    public static string Tag
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 }) return "en";
            unsafe
            {
                var first = locales[0];
                return $"{PtrToStringUTF8(first.language)}-{PtrToStringUTF8(first.country)}".TrimEnd('-');
            }
        }
    }
}
