using System.Runtime.CompilerServices;

namespace Quillon.Game.Audio;

/// <summary>Decodes 4-bit IMA-ADPCM WAV files (format tag 0x11, mono or stereo) into float samples.</summary>
public static class ImaAdpcm
{
    private static readonly int[] StepTable =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871,
        5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623,
        27086, 29794, 32767,
    ];

    private static readonly int[] IndexTable = [-1, -1, -1, -1, 2, 4, 6, 8, -1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>A decoded file: interleaved samples in [-1, 1].</summary>
    public readonly record struct Decoded(float[] Samples, int SampleRate, int Channels);

    /// <summary>Decodes a whole file; throws <see cref="InvalidDataException"/> for anything that is not IMA-ADPCM WAV.</summary>
    public static Decoded Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !Tag(file, 0, "RIFF") || !Tag(file, 8, "WAVE")) throw new InvalidDataException("not a WAV file");
        int channels = 0, rate = 0, blockAlign = 0, perBlock = 0, total = -1;
        ReadOnlySpan<byte> data = default;
        bool haveData = false;
        for (int pos = 12; pos + 8 <= file.Length;)
        {
            int size = (int)Math.Min(ReadU32(file, pos + 4), (uint)(file.Length - pos - 8));
            var body = file.Slice(pos + 8, size);
            if (Tag(file, pos, "fmt "))
            {
                if (size < 20 || ReadU16(body, 0) != 0x11 || ReadU16(body, 14) != 4) throw new InvalidDataException("not 4-bit IMA-ADPCM");
                channels = ReadU16(body, 2); rate = (int)ReadU32(body, 4); blockAlign = ReadU16(body, 12); perBlock = ReadU16(body, 18);
            }
            else if (Tag(file, pos, "fact") && size >= 4) total = (int)ReadU32(body, 0);
            else if (Tag(file, pos, "data")) { data = body; haveData = true; }
            pos += 8 + size + (size & 1);
        }
        if (!haveData || channels is < 1 or > 2 || rate <= 0 || blockAlign < 4 * channels || perBlock < 1 ||
            perBlock != (blockAlign - 4 * channels) * 2 / channels + 1)
            throw new InvalidDataException("bad IMA-ADPCM header");

        int blocks = (data.Length + blockAlign - 1) / blockAlign;
        var output = new List<float>(blocks * perBlock * channels);
        for (int b = 0; b < blocks; b++)
        {
            var block = data.Slice(b * blockAlign, Math.Min(blockAlign, data.Length - b * blockAlign));
            if (block.Length < 4 * channels) break;
            DecodeBlock(block, channels, perBlock, output);
        }
        int frames = output.Count / channels;
        if (total >= 0 && total < frames) frames = total;
        return new Decoded(output.GetRange(0, frames * channels).ToArray(), rate, channels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DecodeBlock(ReadOnlySpan<byte> block, int channels, int perBlock, List<float> output)
    {
        Span<int> predictor = stackalloc int[channels];
        Span<int> index = stackalloc int[channels];
        for (int c = 0; c < channels; c++)
        {
            predictor[c] = (short)ReadU16(block, 4 * c);
            index[c] = Math.Clamp((int)block[4 * c + 2], 0, StepTable.Length - 1);
        }
        // Frame by frame: the header sample, then nibbles; channels take turns in 4-byte (8-sample) groups.
        // A block cut short keeps only its whole groups: every channel's 4 bytes must be there.
        int groups = (block.Length - 4 * channels) / (4 * channels);
        int framesHere = Math.Min(perBlock, 1 + 8 * groups);
        var frame = new float[framesHere * channels];
        for (int c = 0; c < channels; c++) frame[c] = predictor[c] / 32768f;
        for (int c = 0; c < channels; c++)
        {
            for (int n = 0; n < framesHere - 1; n++)
            {
                int group = n / 8, within = n % 8;
                int byteAt = 4 * channels + (group * channels + c) * 4 + within / 2;
                int nibble = within % 2 == 0 ? block[byteAt] & 0x0F : block[byteAt] >> 4;
                frame[(n + 1) * channels + c] = Step(nibble, ref predictor[c], ref index[c]) / 32768f;
            }
        }
        output.AddRange(frame);
    }

    private static int Step(int nibble, ref int predictor, ref int index)
    {
        int step = StepTable[index];
        int diff = step >> 3;
        if ((nibble & 1) != 0) diff += step >> 2;
        if ((nibble & 2) != 0) diff += step >> 1;
        if ((nibble & 4) != 0) diff += step;
        predictor = Math.Clamp((nibble & 8) != 0 ? predictor - diff : predictor + diff, short.MinValue, short.MaxValue);
        index = Math.Clamp(index + IndexTable[nibble], 0, StepTable.Length - 1);
        return predictor;
    }

    private static bool Tag(ReadOnlySpan<byte> s, int at, string tag) =>
        s.Length >= at + 4 && s[at] == tag[0] && s[at + 1] == tag[1] && s[at + 2] == tag[2] && s[at + 3] == tag[3];

    private static int ReadU16(ReadOnlySpan<byte> s, int at) => s[at] | s[at + 1] << 8;

    private static uint ReadU32(ReadOnlySpan<byte> s, int at) => (uint)(s[at] | s[at + 1] << 8 | s[at + 2] << 16 | s[at + 3] << 24);
}
