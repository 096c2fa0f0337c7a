"""A small builder for rig motions: keys written at fractions (0 to 1) of the motion's duration."""


def _r(x):
    return round(x, 3)


class Mo:
    def __init__(self, duration):
        self.d = duration
        self.bones = {}
        self.slots = {}

    def _keys(self, bone, kind, keys, n, curve):
        out = self.bones.setdefault(bone, {}).setdefault(kind, [])
        out.clear()
        for i, k in enumerate(keys):
            t = k[0]
            vals = list(k[1:1 + n])
            c = k[1 + n] if len(k) > 1 + n else curve
            key = [_r(t * self.d)] + [_r(v) for v in vals]
            if c and i < len(keys) - 1 and c != "linear":
                key.append(c)
            out.append(key)
        return self

    def rot(self, bone, *keys, curve="easeInOut"):
        return self._keys(bone, "rotate", keys, 1, curve)

    def mov(self, bone, *keys, curve="easeInOut"):
        return self._keys(bone, "translate", keys, 2, curve)

    def scl(self, bone, *keys, curve="easeInOut"):
        return self._keys(bone, "scale", keys, 2, curve)

    def att(self, slot, *keys):
        self.slots.setdefault(slot, {})["attachment"] = [[_r(t * self.d), n] for t, n in keys]
        return self

    def col(self, slot, *keys):
        self.slots.setdefault(slot, {})["color"] = [[_r(t * self.d), c] for t, c in keys]
        return self

    # a repeating pattern: values evenly spread over the motion, closing on the first value
    def cyc(self, bone, values, kind="rot", phase=0.0, curve="easeInOut"):
        n = len(values)
        keys = []
        for i in range(n + 1):
            v = values[(i + int(round(phase * n))) % n]
            keys.append((i / n,) + (tuple(v) if kind != "rot" else (v,)))
        if kind == "rot":
            return self.rot(bone, *keys, curve=curve)
        if kind == "mov":
            return self.mov(bone, *keys, curve=curve)
        return self.scl(bone, *keys, curve=curve)

    def face(self, eyes, mouth, blink=True):
        self.att("eyes", (0, "eyes_" + eyes))
        if mouth:
            self.att("mouth", (0, "mouth_" + mouth))
        if blink and eyes == "open" and self.d >= 1.2:
            self.att("eyes", (0, "eyes_open"), (0.86, "eyes_closed"), (0.93, "eyes_open"))
        return self

    def json(self):
        m = {"duration": _r(self.d)}
        if self.bones:
            m["bones"] = self.bones
        if self.slots:
            m["slots"] = self.slots
        return m
