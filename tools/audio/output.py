"""Where and how the music and the effects are written."""
import subprocess
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "assets"
RATE = 44100


def encode(path, quality, *source, samples=None):
    """Source is oggenc's arguments for its input. A fixed stream serial number keeps the file the same from run to run."""
    subprocess.run(["oggenc", "--quiet", f"--quality={quality}", "--serial=1", "-o", path, *source], input=samples, check=True)
