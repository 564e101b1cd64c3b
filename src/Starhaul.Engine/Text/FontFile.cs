using System.Runtime.InteropServices;
using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>
/// Opens a system font so that its glyphs are read from the file as they are needed. Skia maps a font's whole file
/// into memory, and the pages of it that glyphs have been read from stay resident: for the Chinese fonts, 20 MB files
/// each, they grew all through an hour of play as text met new characters, to 20 MB together. Read through a stream
/// the font holds only what the font library keeps of it, a few megabytes that stay put, and the file's pages stay in
/// the system's cache, where they cost the game nothing.
/// </summary>
internal static partial class FontFile
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;

    /// <summary>The face read from its file, or the face itself where the system does not say where its file is.</summary>
    public static SKTypeface Streamed(SKTypeface face)
    {
        if (!OperatingSystem.IsLinux() || Locate(face.FamilyName, face.FontWeight) is not var (path, index))
            return face;
        var streamed = SKTypeface.FromStream(new SKFileStream(path), index);
        if (streamed is null || streamed.FamilyName != face.FamilyName || streamed.FontWeight != face.FontWeight)
        {
            streamed?.Dispose();
            return face;
        }

        face.Dispose();
        return streamed;
    }

    private static (string Path, int Index)? Locate(string family, int weight)
    {
        try
        {
            var pattern = PatternCreate();
            try
            {
                PatternAddString(pattern, "family", family);
                PatternAddInteger(pattern, "weight", WeightFromOpenType(weight));
                ConfigSubstitute(0, pattern, MatchPattern);
                DefaultSubstitute(pattern);
                var match = FontMatch(0, pattern, out _);
                if (match == 0)
                    return null;
                try
                {
                    return PatternGetString(match, "file", 0, out var file) == ResultMatch
                        && PatternGetInteger(match, "index", 0, out var index) == ResultMatch
                        && Marshal.PtrToStringUTF8(file) is { } path && File.Exists(path)
                            ? (path, index)
                            : null;
                }
                finally
                {
                    PatternDestroy(match);
                }
            }
            finally
            {
                PatternDestroy(pattern);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, EntryPoint = "FcPatternCreate")]
    private static partial nint PatternCreate();

    [LibraryImport(Library, EntryPoint = "FcPatternDestroy")]
    private static partial void PatternDestroy(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcPatternAddString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddString(nint pattern, string key, string value);

    [LibraryImport(Library, EntryPoint = "FcPatternAddInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddInteger(nint pattern, string key, int value);

    [LibraryImport(Library, EntryPoint = "FcWeightFromOpenType")]
    private static partial int WeightFromOpenType(int weight);

    [LibraryImport(Library, EntryPoint = "FcConfigSubstitute")]
    private static partial int ConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library, EntryPoint = "FcDefaultSubstitute")]
    private static partial void DefaultSubstitute(nint pattern);

    [LibraryImport(Library, EntryPoint = "FcFontMatch")]
    private static partial nint FontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetString(nint pattern, string key, int n, out nint value);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetInteger(nint pattern, string key, int n, out int value);
}
