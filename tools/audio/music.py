#!/usr/bin/env python3
"""Renders the scores in assets/_audio/music to looping Ogg files. Usage: music.py [NAME...]"""

import re
import subprocess
import sys
import tempfile
from pathlib import Path

sys.dont_write_bytecode = True

from output import ASSETS, RATE, encode
from performance import LEAD_IN, RING_OUT, Performance
from score import Score

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
LOUDNESS = -21  # RMS, dBFS
VOICE_LOUDNESS = -34  # of a voice at level 0, low enough that the mix cannot clip
HALL = "highpass 40 reverb 62 55 100 90 18 -3".split()
LIMITER = "compand 0.001,0.12 -90,-90,-9,-9,0,-5.5 0 -90 0.004".split()


def run(*command):
    done = subprocess.run([str(word) for word in command], capture_output=True, text=True, check=False)
    if done.returncode:
        raise SystemExit(f"{command[0]} failed: {done.stderr}")
    return done.stderr


def measure(path, figure, *effects):
    return float(re.search(figure + r" dB +(\S+)", run("sox", path, "-n", *effects, "stats"))[1])


def record(voice, seconds, stem):
    """Records a voice alone; gives the mixer arguments that bring its loudest two seconds to the voice's level."""
    midi = stem.with_suffix(".mid")
    midi.write_bytes(Performance(voice).midi(seconds))
    run("fluidsynth", "-ni", "-R0", "-C0", "-g0.5", "-r", RATE, "-O", "float", "-o", "synth.dynamic-sample-loading=1",
        "-F", stem, SOUND_FONT, midi)
    loudest = float(re.search(r"RMS Pk dB +(\S+)", run("sox", stem, "-n", "stats", "-w", 2))[1])
    return ["-v", 10 ** ((VOICE_LOUDNESS + voice.level - loudest) / 20), stem]


def wrap(take, seconds, loop):
    """Lays what rings on past the end over the start, and what leads in to the first beat over the end."""
    lead, length = LEAD_IN * RATE, round(seconds * RATE)
    cuts = {
        "lead": ["trim", 0, f"{lead}s", "pad", f"{length - lead}s"],
        "body": ["trim", f"{lead}s", f"{length}s"],
        "tail": ["trim", f"{lead + length}s", RING_OUT],
    }
    inputs = []
    for name, effects in cuts.items():
        piece = take.with_stem(name)
        run("sox", take, piece, *effects)
        inputs += ["-v", 1, piece]
    run("sox", "-m", *inputs, loop)


def render(path, folder):
    score = Score(path)
    take, loop, master = (folder / f"{name}.wav" for name in ("take", "loop", "master"))
    stems = [word for name, voice in score.voices.items() for word in record(voice, score.seconds, folder / f"voice-{name}.wav")]
    run("sox", "-m", *stems, take, *HALL)
    wrap(take, score.seconds, loop)

    # The limiter runs over three turns and the middle one is kept, so that it meets the seam as it meets any other place.
    length = f"{round(score.seconds * RATE)}s"
    gain = LOUDNESS - measure(loop, "RMS lev")
    run("sox", "-R", loop, "-b", 16, master, "repeat", 2, "gain", gain, *LIMITER, "trim", length, length)

    result = ASSETS / "resources" / "Sound" / f"{path.stem}.ogg"
    encode(result, 3, master)
    print(f"{path.stem}: {score.seconds:.1f} s, RMS {measure(result, 'RMS lev')} dBFS, peak {measure(result, 'Pk lev')} dBFS")


def main(names):
    scores = ASSETS / "_audio" / "music"
    for path in [scores / f"{name}.score" for name in names] or sorted(scores.glob("*.score")):
        with tempfile.TemporaryDirectory() as folder:
            render(path, Path(folder))


if __name__ == "__main__":
    main(sys.argv[1:])
