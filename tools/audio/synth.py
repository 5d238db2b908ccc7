"""Small building blocks for synthesised sound. A signal is a list of samples at RATE."""
import math
import random

from output import RATE


def times(seconds):
    return [i / RATE for i in range(int(seconds * RATE))]


def mix(*layers):
    """Sums layers of (start in seconds, gain, signal)."""
    result = [0.0] * max(int(start * RATE) + len(signal) for start, _, signal in layers)
    for start, gain, signal in layers:
        for i, sample in enumerate(signal, int(start * RATE)):
            result[i] += gain * sample
    return result


def normalised(signal):
    peak = max(map(abs, signal))
    return [sample / peak for sample in signal]


def faded(signal, attack, release):
    last = len(signal) - 1
    return [sample * min(1, i / (attack * RATE)) * min(1, (last - i) / (release * RATE)) ** 2
            for i, sample in enumerate(signal)]


def ring(pitch, seconds, modes, glide=0.0):
    """A struck body. Modes are (ratio to the pitch, gain, share of the time it lasts); glide is how sharp it starts."""
    moments = times(seconds)
    phases = [math.tau * pitch * (t + glide * seconds / 8 * (1 - math.exp(-8 * t / seconds))) for t in moments]

    def partial(ratio, life):
        return [math.sin(ratio * phase) * math.exp(-5.5 * t / life) for t, phase in zip(moments, phases)]

    partials = [(0, gain, partial(ratio, seconds * share)) for ratio, gain, share in modes if ratio * pitch < RATE / 3]
    return normalised(faded(mix(*partials), 0.001, seconds / 4))


def band(signal, centre, sharpness):
    """A resonant band-pass filter."""
    angle = math.tau * centre / RATE
    width = math.sin(angle) / (2 * sharpness)
    feedback = 2 * math.cos(angle)
    result, x1, x2, y1, y2 = [], 0, 0, 0, 0
    for x in signal:
        y = (width * (x - x2) + feedback * y1 - (1 - width) * y2) / (1 + width)
        x1, x2, y1, y2 = x, x1, y, y1
        result.append(y)
    return result


def noise(centre, seconds, attack=0.001, sharpness=1.0):
    """A burst of noise around a frequency, dying away."""
    hiss = [random.random() * 2 - 1 for _ in times(seconds)]
    return normalised(faded(band(band(hiss, centre, sharpness), centre, sharpness), attack, seconds - attack))
