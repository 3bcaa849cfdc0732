/*
 * Defines the "sounds" command, which renders the effects, the music and the song and writes them
 * under the content folder. Effects and music become WAV files straight from a table of names and
 * render methods. The song's audio is piped through the external program oggenc, and its chart is
 * written as JSON. A missing encoder is only reported, while a failed encoding makes the command
 * return 1.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Selvanto.Workbench.Sounds;

/// <summary>Synthesises all that the game plays into the content folder. The same code gives the same files.</summary>
internal static class SoundsCommand
{
    /// <summary>
    /// Each key is a path below Audio/ without its extension; the method beside it runs only when
    /// the command does.
    /// </summary>
    private static readonly Dictionary<string, Func<short[]>> m_events = new()
    {
        ["Music/bg_music"] = BackgroundMusic.Render,
        ["Master/button_sound"] = Effects.ButtonClick,
        ["SFX/booster_click"] = Effects.Booster,
        ["SFX/car_moving"] = Effects.BusDriving,
        ["SFX/car_moving_1"] = Effects.VanDriving,
        ["SFX/car_moving_2"] = Effects.CarDriving,
        ["SFX/car_hit_obstacle"] = Effects.Bump,
        ["SFX/item_move_to_car"] = Effects.Boarding,
        ["SFX/car_full_slot"] = Effects.CarFull,
        ["SFX/win"] = Effects.Win,
        ["SFX/lose"] = Effects.Lose,
    };

    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise the effects, the music and the first song into content/.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        foreach (var (name, render) in m_events)
        {
            Write($"Audio/{name}.wav", WaveWriter.Encode(render()));
        }

        // Written before the encoder is tried, so the chart is brought up to date even where
        // oggenc is missing.
        Write($"Music/{FirstSong.NAME}.json", Encoding.UTF8.GetBytes(FirstSong.Chart() + "\n"));
        // Starting a program that cannot be found throws Win32Exception, and the run still counts
        // as a success. An IOException comes from a failed encoding or from writing the file.
        try
        {
            Write($"Music/{FirstSong.NAME}.ogg.bytes", EncodeVorbis(WaveWriter.Encode(FirstSong.Render())));
        }
        catch (Win32Exception)
        {
            Console.WriteLine("oggenc (from vorbis-tools) is not installed, so the song's audio was left as it is.");
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"The song could not be encoded: {error.Message}");
            return 1;
        }

        return 0;
    }

    private static void Write(string name, byte[] bytes)
    {
        var path = Path.Combine(Repository.ContentFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        // Whole kilobytes, rounded down, so a file under 1024 bytes shows as 0.
        Console.WriteLine($"{name,-36}{bytes.Length / 1024,6} KB");
    }

    private static byte[] EncodeVorbis(byte[] wave)
    {
        // Left to itself the encoder picks a random serial number, and every run would change the file.
        const string ARGUMENTS = "--quiet --quality 4 --serial 1 --title \"Green Light\" --artist Selvanto -";
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", ARGUMENTS)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        using var ogg = new MemoryStream();
        // Reading must start before the wave is written. Otherwise the encoder could stall on a
        // full output pipe while this side stalls on a full input pipe, and neither would go on.
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(ogg);
        encoder.StandardInput.BaseStream.Write(wave);
        // Closing the input tells the encoder that the wave is complete; without it the waits
        // below would not end.
        encoder.StandardInput.Close();
        reading.Wait();
        // The exit code can be read only once the process has ended, and any code but 0 discards
        // the output.
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? ogg.ToArray() : throw new IOException($"oggenc ended with {encoder.ExitCode}.");
    }
}
