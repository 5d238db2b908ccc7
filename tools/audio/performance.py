"""Plays one voice of a score, with its ornaments and a player's small unevenness, into a MIDI file."""

import math
import random
import struct

# General MIDI programs. The zheng is the long zither, pipa and ruan are lutes, dizi and xiao are flutes.
PLUCKED = {"zheng": 107, "pipa": 106, "ruan": 24, "harp": 46, "dulcimer": 15, "bass": 32}
BLOWN = {"dizi": 73, "xiao": 77}
STRUCK = {"drum": 116, "block": 115}
PROGRAMS = PLUCKED | BLOWN | STRUCK

NOTE_ON, CONTROL, PROGRAM, BEND = 0x90, 0xB0, 0xC0, 0xE0
PAN, EXPRESSION = 10, 11
BEND_SEMITONES = 4
BEND_RANGE = ((101, 0), (100, 0), (6, BEND_SEMITONES))
CHANNELS = 9  # notes take turns on these, so that bending one leaves those still ringing in tune

LEAD_IN = 1  # seconds before the first beat, for the ornaments that come ahead of it
RING_OUT = 6
GRACE, SLIDE, TREMOLO, SWEEP, CURVE = 0.07, 0.18, 0.075, 0.045, 0.015  # seconds
SWEEP_STEPS = 8
VIBRATO_HERTZ = 5.2
ACCENT = 18


class Performance:
    def __init__(self, voice):
        self.voice, self.events, self.channel = voice, [], 0
        self.blown = voice.instrument in BLOWN
        self.chance = random.Random(voice.instrument)
        for channel in range(CHANNELS):
            self.send(-LEAD_IN, PROGRAM | channel, PROGRAMS[voice.instrument])
            for control in (*BEND_RANGE, (PAN, 64 + voice.pan)):
                self.send(-LEAD_IN, CONTROL | channel, *control)
        for note in voice.notes:
            self.play(note)

    def send(self, time, *message):
        self.events.append((round((time + LEAD_IN) * 1000), bytes(message)))

    def strike(self, time, length, step, force):
        self.channel = (self.channel + 1) % CHANNELS
        velocity = max(1, min(127, round(force + self.chance.uniform(-4, 4))))
        self.bend(time, 0)
        self.send(time, CONTROL | self.channel, EXPRESSION, 127)
        self.send(time, NOTE_ON | self.channel, self.voice.key(step), velocity)
        self.send(time + length, NOTE_ON | self.channel, self.voice.key(step), 0)

    def bend(self, time, semitones):
        high, low = divmod(8192 + round(8191 * semitones / BEND_SEMITONES), 128)
        self.send(time, BEND | self.channel, low, high)

    def play(self, note):
        start = note.start + self.chance.uniform(0, 0.012)
        force = note.force + ACCENT * (">" in note.marks)
        if "*" in note.marks:
            for below in range(SWEEP_STEPS, 0, -1):
                self.strike(start - below * SWEEP, 0.3, note.step - below, force * (0.85 - 0.04 * below))
        if "^" in note.marks:
            self.strike(start - GRACE, GRACE, note.step + 1, force * 0.8)
        if "&" in note.marks:
            for below, early in ((5, 0.05), (2, 0.025)):
                self.strike(start - early, note.length, note.step - below, force * 0.8)
        if "~" in note.marks:
            self.tremolo(note, start, force)
        else:
            self.strike(start, note.length * (0.97 if self.blown else 1.5), note.step, force)
            self.shape(note, start)

    def tremolo(self, note, start, force):
        count = max(2, round(note.length / TREMOLO))
        for index in range(count):
            swell = 0.62 + 0.18 * math.sin(math.pi * index / count) if index else 1
            self.strike(start + note.length * index / count, TREMOLO * 1.6, note.step, force * swell)

    def shape(self, note, start):
        """Slides and vibrato; a flute's long notes also swell and fade with the breath."""
        breath = self.blown and note.length > 0.6
        slide = self.voice.key(note.step - 1) - self.voice.key(note.step) if "/" in note.marks else 0
        depth = 0.35 if "v" in note.marks else 0.12 if breath else 0
        if not (slide or depth):
            return
        for index in range(int(note.length / CURVE)):
            time = index * CURVE
            vibrato = depth * min(1, time / 0.6) * math.sin(math.tau * VIBRATO_HERTZ * time)
            self.bend(start + time, slide * max(0, 1 - (time / min(SLIDE, note.length / 2)) ** 2) + vibrato)
            if breath:
                swell = math.sin(math.pi * (0.25 + 0.75 * time / note.length))
                self.send(start + time, CONTROL | self.channel, EXPRESSION, round(92 + 35 * swell))

    def midi(self, seconds):
        """At MIDI's default tempo, 500 ticks to the beat make a tick a millisecond."""
        end_of_track = (round((LEAD_IN + seconds + RING_OUT) * 1000), b"\xff\x2f\x00")
        track, now = bytearray(), 0
        for tick, message in sorted([*self.events, end_of_track], key=lambda event: event[0]):
            track += variable_length(tick - now) + message
            now = tick
        return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
