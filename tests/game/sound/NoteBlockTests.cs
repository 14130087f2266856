using Vantor.Orvo.Scenes.Sounds;

namespace Orvo.Tests.Sounds;

/// <summary>Long notes are made a block at a time; what is heard must not show where one block ends and the next begins.</summary>
public sealed class NoteBlockTests
{
    const int kRate = 8000;
    const int kBlocks = 3;

    [Fact]
    public void A_bell_that_rings_over_several_blocks_is_one_unbroken_decaying_sine()
    {
        const double kHz = 440;
        const float kLevel = 0.5f;
        var frames = kBlocks * NoteBlocks.kFrames + 1000;
        var decay = frames / (kRate * -Math.Log(1e-4));
        var tape = new Tape(frames + 10, 1, kRate, false);
        Partials.Ring(tape, 0, kHz, kLevel, [new Partial(1, 1f)], decay, Pan.kCentre);

        var worst = 0d;
        // Past its attack, and short of its last frames, where it has fallen to silence and ends.
        for (var i = kRate / 100; i < frames - kRate / 100; i++)
        {
            var expected = Pan.kCentre.Mono * kLevel * Math.Exp(-i / (decay * kRate)) * Math.Sin(2 * Math.PI * kHz / kRate * i);
            worst = Math.Max(worst, Math.Abs(tape.Samples[i] - expected));
        }

        Assert.True(worst < 1e-5, $"The note strays {worst} from its sine.");
    }

    [Fact]
    public void A_pad_held_over_several_blocks_keeps_its_level_and_moves_no_faster_at_their_seams_than_anywhere_else()
    {
        // In tune, the pair under the note does not beat, and the held pad keeps one level from its rise to its fall.
        const int kWindow = 400;
        var frames = kBlocks * NoteBlocks.kFrames;
        var tape = new Tape(frames + kRate * 2, 1, kRate, false);
        Pad.Chord(tape, 0, frames, [57], 0.5f, attack: 0.1, release: 0.5, detuneCents: 0, new SeededRng(7));
        var s = tape.Samples;

        var steepest = 0f;
        for (var i = kRate; i < frames; i++)
        {
            if (i % NoteBlocks.kFrames != 0) steepest = Math.Max(steepest, Math.Abs(s[i] - s[i - 1]));
        }

        var held = Mastering.Rms(s.AsSpan(kRate, kWindow));
        for (var seam = NoteBlocks.kFrames; seam < frames; seam += NoteBlocks.kFrames)
        {
            Assert.True(Math.Abs(s[seam] - s[seam - 1]) <= steepest, $"The pad jumps at frame {seam}.");
            Assert.Equal(held, Mastering.Rms(s.AsSpan(seam, kWindow)), held * 0.02f);
        }
    }
}
