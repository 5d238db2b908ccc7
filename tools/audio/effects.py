#!/usr/bin/env python3
"""Synthesises the sound effects into assets/. Usage: effects.py [NAME...]; needs oggenc."""
import array
import math
import random
import sys

from output import ASSETS, RATE, encode
from synth import band, faded, mix, noise, normalised, ring, times

ANYWHERE, BATTLE, EXPLORE = "resources/Sound", "packs/battlesounds", "packs/exploresounds"
PEAK_CEILING_DB = -3.5  # The encoder overshoots a little.
LOUDNESS_SECONDS = 0.2

# The pentatonic scale on D.
B2, D3, B3, D4, E4, FS4, A4, B4, D5, E5, FS5, A5 = (
    440 * 2 ** ((key - 69) / 12) for key in (47, 50, 59, 62, 64, 66, 69, 71, 74, 76, 78, 81))


# Instruments

def wood(pitch, seconds=0.09):
    body = ring(pitch, seconds, [(1, 1, 1), (1.58, 0.4, 0.6), (2.7, 0.25, 0.35)])
    return mix((0, 1, body), (0, 0.25, noise(pitch * 3, 0.012)))


def bell(pitch, seconds):
    modes = [(1, 1, 1), (1.004, 0.3, 1), (2.4, 0.35, 0.6), (3, 0.2, 0.5), (4.5, 0.12, 0.3), (6.2, 0.06, 0.15)]
    return ring(pitch, seconds, modes)


def gong(pitch, seconds):
    shimmer = [(1.4 + i * 0.43 + random.uniform(0, 0.3), 0.6 / (1 + i * 0.4), random.uniform(0.5, 1)) for i in range(26)]
    return ring(pitch, seconds, [(1, 1, 1.2), (1.012, 0.4, 1.2), *shimmer], glide=0.04)


def drum(pitch, seconds=0.55):
    skin = ring(pitch, seconds, [(1, 1, 1), (1.59, 0.7, 0.7), (2.14, 0.55, 0.6), (2.92, 0.4, 0.4), (4.06, 0.25, 0.3)], glide=0.3)
    return mix((0, 1, skin), (0, 0.35, noise(700, 0.06)))


def zither(pitch, seconds=1.3, bend=0.0):
    """A string plucked near its end; bend is how sharp it starts before the finger lets it down."""
    harmonics = [(n * (1 + 0.0001 * n * n), math.sin(n * math.pi / 7) / n ** 1.3, 1.3 / n ** 0.55) for n in range(1, 15)]
    return mix((0, 1, ring(pitch, seconds, harmonics, bend)), (0, 0.08, noise(3000, 0.01)))


def phrase(pitches, gap):
    return mix(*((i * gap, 1, zither(pitch)) for i, pitch in enumerate(pitches)))


def creak(first_rate, last_rate, seconds):
    """A hinge sticking and slipping so many times a second, heard through the door's boards."""
    slips, strain = [], 0.0
    for t in times(seconds):
        strain += (first_rate + (last_rate - first_rate) * t / seconds) * (1 + 0.1 * math.sin(31 * t)) / RATE
        slips.append(random.uniform(0.5, 1) if strain >= 1 else 0)
        strain %= 1
    boards = mix(*((0, gain, band(band(slips, centre, 12), centre, 2)) for centre, gain in [(430, 1), (790, 0.8), (1370, 0.4)]))
    return normalised(faded(boards, seconds / 4, seconds / 3))


def latch():
    return mix((0, 0.6, wood(1250, 0.04)), (0.06, 1, wood(760, 0.06)))


def thud(pitch, seconds=0.22):
    return mix((0, 1, drum(pitch, seconds)), (0, 0.5, noise(pitch * 3, seconds * 0.7)))


def footstep(pitch):
    return mix((0, 0.7, thud(pitch, 0.08)), (0.01, 0.4, noise(pitch * 10, 0.11, attack=0.02)))


def hoof(pitch):
    return mix((0, 1, wood(pitch, 0.06)), (0, 0.6, thud(130, 0.08)))


def in_courtyard(signal):
    """Adds a wash of faint, dull echoes."""
    dull = band(signal, 700, 0.4)
    delays = [random.uniform(0.02, 0.35) for _ in range(24)]
    return mix((0, 1, signal), *((delay, random.choice((-0.13, 0.13)) * math.exp(-6 * delay), dull) for delay in delays))


# Effects

def click():
    return wood(A5)


def talk():
    """Heard once for every character of a line, so hardly more than a tick."""
    return ring(D5, 0.04, [(1, 1, 1), (2, 0.2, 0.6)])


def notice():
    return mix((0, 0.7, bell(D5, 0.5)), (0.08, 1, bell(A5, 0.7)))


def kongxianzhong():
    """A refusal: two hollow knocks, falling."""
    return mix((0, 1, wood(FS4, 0.14)), (0.11, 1, wood(D4, 0.2)))


def newmate():
    return in_courtyard(mix((0, 0.6, phrase([D4, E4, FS4, A4, B4], 0.07)), (0.42, 1, phrase([D5, A4], 0.02)),
                            (0.42, 0.5, bell(A5, 1.6))))


def start():
    beats = [(0, 0.9), (0.3, 0.8), (0.52, 0.6), (0.66, 0.7), (0.8, 0.8), (1, 1)]
    return in_courtyard(mix(*((at, gain, drum(82)) for at, gain in beats), (1, 1.3, gong(D3, 2.2))))


def newturn():
    return in_courtyard(mix((0, 0.7, drum(98, 0.35)), (0.16, 1, drum(98)), (0.16, 0.45, bell(A4, 0.8))))


def win():
    close = mix((0, 0.7, phrase([D4, A4, D5, A5], 0.025)), (0, 0.8, drum(82)), (0, 0.9, gong(D3, 2.3)), (0, 0.6, bell(D5, 2.3)))
    return in_courtyard(mix((0, 0.7, drum(82)), (0, 0.6, phrase([D4, FS4, A4, B4], 0.09)),
                            (0.45, 0.9, phrase([D5, B4, D5, E5], 0.18)), (1.26, 1, close)))


def fail():
    close = mix((0, 1, zither(B3, 2.2, bend=0.06)), (0, 0.7, gong(B2, 2.2)))
    return in_courtyard(mix((0, 0.8, phrase([FS4, E4, D4], 0.4)), (1.3, 1, close)))


def hurt():
    armour = ring(1730, 0.14, [(1, 1, 1), (1.47, 0.8, 0.8), (2.09, 0.6, 0.7), (2.83, 0.4, 0.5)])
    return mix((0, 1, thud(125)), (0, 0.7, noise(1900, 0.11, sharpness=0.6)), (0.005, 0.25, armour))


def death(pitch, weight):
    """The blow, a string going slack, and the fall."""
    return mix((0, 0.7, hurt()), (0.04, 0.9, zither(pitch, 1.1, bend=0.25)), (0.4, 0.8, thud(weight, 0.35)),
               (0.53, 0.35, thud(weight * 1.2)), (0.42, 0.12, noise(3200, 0.25)))


def die_m():
    return death(B2, weight=75)


def die_g():
    return death(FS4, weight=105)


def stamp():
    return mix((0, 1, thud(105, 0.28)), (0, 0.7, wood(310, 0.12)), (0, 0.3, noise(2400, 0.05)))


def opendoor():
    return mix((0, 0.8, latch()), (0.13, 1, creak(45, 150, 0.6)))


def closedoor():
    return mix((0, 0.2, wood(420, 0.04)), (0, 0.6, creak(130, 60, 0.3)), (0.28, 1, thud(95, 0.3)), (0.36, 0.45, latch()))


def leave_city():
    """The gate swings, and hoofs go off down the road."""
    hoofs = [(0.45 + i * 0.15 + i // 2 * 0.04, 0.6 * 0.72 ** i, hoof(560 - i % 2 * 110)) for i in range(6)]
    return in_courtyard(mix((0, 0.8, thud(80, 0.3)), (0.04, 1, creak(28, 70, 0.6)), *hoofs))


# The map repeats these two every half second, so they end before that.

def move_f():
    return mix((0, 1, footstep(150)), (0.25, 0.8, footstep(130)))


def move_h():
    return mix((0, 0.7, hoof(560)), (0.1, 0.6, hoof(490)), (0.22, 1, hoof(430)))


# Name: recipe, folder, dBFS RMS of its loudest stretch. The music lies near -21; what is heard often stays below that.
EFFECTS = {
    "click": (click, ANYWHERE, -27),
    "talk": (talk, ANYWHERE, -37),
    "notice": (notice, ANYWHERE, -23),
    "kongxianzhong": (kongxianzhong, ANYWHERE, -22),
    "newmate": (newmate, ANYWHERE, -17),
    "stamp": (stamp, ANYWHERE, -21),
    "opendoor": (opendoor, ANYWHERE, -23),
    "closedoor": (closedoor, ANYWHERE, -22),
    "start": (start, BATTLE, -16),
    "newturn": (newturn, BATTLE, -19),
    "win": (win, BATTLE, -16),
    "fail": (fail, BATTLE, -17),
    "hurt": (hurt, BATTLE, -21),
    "die_m": (die_m, BATTLE, -19),
    "die_g": (die_g, BATTLE, -19),
    "exit": (leave_city, EXPLORE, -22),
    "move_f": (move_f, EXPLORE, -33),
    "move_h": (move_h, EXPLORE, -30),
}


def levelled(signal, loudness_db):
    window = int(LOUDNESS_SECONDS * RATE)
    energy = max(sum(x * x for x in signal[i:i + window]) for i in range(0, len(signal), window // 8))
    gain = min(10 ** (loudness_db / 20) / math.sqrt(energy / window), 10 ** (PEAK_CEILING_DB / 20) / max(map(abs, signal)))
    return [x * gain for x in signal]


def write(name):
    recipe, folder, loudness_db = EFFECTS[name]
    random.seed(name)
    signal = levelled(faded(recipe(), 0.0005, 0.01), loudness_db)
    path = ASSETS / folder / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    samples = array.array("h", (round(x * 32767) for x in signal))
    encode(path, 6, "--raw", "--raw-chan=1", f"--raw-rate={RATE}", "-", samples=samples.tobytes())


if __name__ == "__main__":
    for effect in sys.argv[1:] or EFFECTS:
        write(effect)
