"""Reads a score in numbered notation (see docs/sound.md) into voices and their notes."""

import re
from dataclasses import dataclass, field

DEGREES = "12356"
SEMITONES = (0, 2, 4, 7, 9)
SIGN = re.compile(r"[-0]|[12356][',]*[~^/v*&>]*")


@dataclass
class Note:
    start: float  # seconds
    length: float
    step: int  # steps of the five-note scale above the voice's "1"
    force: float  # MIDI velocity
    marks: str


@dataclass
class Voice:
    instrument: str
    tonic: int  # the MIDI key of "1"
    level: float  # dB against the other voices
    pan: int  # -63 (left) to 63
    notes: list = field(default_factory=list)

    def key(self, step):
        octave, degree = divmod(step, len(DEGREES))
        return self.tonic + 12 * octave + SEMITONES[degree]


def step_of(sign):
    return DEGREES.index(sign[0]) + len(DEGREES) * (sign.count("'") - sign.count(","))


class Score:
    def __init__(self, path):
        self.voices, self.phrases = {}, {}
        self.bar_count = self.section_start = 0
        for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
            try:
                self.read(line.partition("#")[0].split())
            except (ValueError, KeyError) as fault:
                raise SystemExit(f"{path}:{number}: {fault!r}") from fault

    @property
    def seconds(self):
        return self.bar_count * self.beats * self.beat_seconds

    def read(self, words):
        match words:
            case []:
                pass
            case ["tempo", tempo, "beats", beats]:
                self.beat_seconds, self.beats = 60 / int(tempo), int(beats)
            case ["voice", name, instrument, "tonic", tonic, "level", level, "pan", pan]:
                self.voices[name] = Voice(instrument, int(tonic), float(level), int(pan))
            case ["section", _, "bars", bars, "force", *forces]:
                self.section_start, self.forces = self.bar_count, [int(force) for force in forces]
                self.bar_count += int(bars)
            case [name, "=", *music]:
                self.phrases[name] = " ".join(music)
            case [name, *music] if name.endswith(":"):
                self.play(self.voices[name[:-1]], " ".join(music))
            case _:
                raise ValueError("not a line of a score")

    def play(self, voice, music):
        """Adds a line to the current section, repeating it until the section is full."""
        music, _, roots = re.sub(r"\$(\w+)", lambda name: self.phrases[name[1]], music).partition(" on ")
        bars = [bar.split() for bar in music.split("|")]
        shifts = [step_of(root) for root in roots.split()] or [0]
        count = self.bar_count - self.section_start
        if count % len(bars) or count % len(shifts):
            raise ValueError(f"{len(bars)} bars on {len(shifts)} roots do not fill {count} bars")
        held = None
        for index in range(count):
            for beat, length, sign in self.signs(bars[index % len(bars)]):
                if sign == "0":
                    held = None
                elif sign != "-":
                    start = ((self.section_start + index) * self.beats + beat) * self.beat_seconds
                    step = step_of(sign) + shifts[index % len(shifts)]
                    force = self.force_at((index + beat / self.beats) / count)
                    held = Note(start, 0, step, force, sign[1:].lstrip("',"))
                    voice.notes.append(held)
                if held:
                    held.length += length * self.beat_seconds

    def signs(self, bar):
        """Each word of a bar is one beat, shared evenly by its signs."""
        if len(bar) != self.beats:
            raise ValueError(f"{' '.join(bar)} is not {self.beats} beats")
        for beat, word in enumerate(bar):
            signs = SIGN.findall(word)
            if "".join(signs) != word:
                raise ValueError(f"cannot read {word}")
            for index, sign in enumerate(signs):
                yield beat + index / len(signs), 1 / len(signs), sign

    def force_at(self, progress):
        index, part = divmod(progress * (len(self.forces) - 1), 1)
        here, *ahead = self.forces[int(index):]
        return here + (ahead[0] - here) * part if ahead else here
