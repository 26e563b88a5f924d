using Brimola.Content.Launcher;
using Brimola.Icons;

// Writes the game's icon for the downloads: Brimola.png for Linux, Brimola.ico for Windows, Brimola.icns for macOS.
const int LinuxSize = 256;

if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Brimola.Icons FOLDER");
    return 1;
}

string folder = Directory.CreateDirectory(args[0]).FullName;
File.WriteAllBytes(Path.Combine(folder, "Brimola.png"), GameIcon.Png(LinuxSize));
File.WriteAllBytes(Path.Combine(folder, "Brimola.ico"), IconFiles.Ico([.. IconFiles.WindowsSizes.Select(size => (size, GameIcon.Png(size)))]));
File.WriteAllBytes(Path.Combine(folder, "Brimola.icns"), IconFiles.Icns([.. IconFiles.MacSizes.Select(entry => (entry.Type, GameIcon.Png(entry.Size)))]));
return 0;
