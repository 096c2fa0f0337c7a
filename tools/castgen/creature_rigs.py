"""Rigs of Green_Monster, Crocodile, Duck (with the ducklings' skin) and the spin wheel's rim."""
import math
from motion import Mo


def clipmap(table, durations):
    """table: clip name -> (motion key, builder, loop[, duration])."""
    motions, clips = {}, {}
    for name, row in table.items():
        key, builder, loop = row[:3]
        if key not in motions:
            motions[key] = builder().json()
        d = durations.get(name, row[3] if len(row) > 3 else motions[key]["duration"])
        e = {"motion": key, "loop": loop}
        if abs(d - motions[key]["duration"]) > 1e-6:
            e["duration"] = round(d, 3)
        clips[name] = e
    return motions, clips


# ---------------------------------------------------------------- Green_Monster

def monster():
    A = "actors/green_monster/"
    bones = [
        {"name": "root"},
        {"name": "body", "parent": "root", "position": [0, 40]},
        {"name": "leg_back", "parent": "body", "position": [-50, 10]},
        {"name": "leg_front", "parent": "body", "position": [50, 10]},
        {"name": "arm_back", "parent": "body", "position": [-100, 110], "rotation": -20},
        {"name": "arm_front", "parent": "body", "position": [96, 100], "rotation": 20},
        {"name": "jaw", "parent": "body", "position": [28, 100]},
        {"name": "tongue", "parent": "jaw", "position": [10, 10]},
        {"name": "tongue_tip", "parent": "jaw", "position": [20, 10]},
        {"name": "hand", "parent": "arm_front", "position": [0, -70]},
    ]
    slots = [
        {"name": "arm_back", "bone": "arm_back", "attachment": "arm"},
        {"name": "leg_back", "bone": "leg_back", "attachment": "leg"},
        {"name": "leg_front", "bone": "leg_front", "attachment": "leg"},
        {"name": "body", "bone": "body", "attachment": "body"},
        {"name": "eyes", "bone": "body", "attachment": "eyes_open"},
        {"name": "mouth", "bone": "jaw", "attachment": "mouth_closed"},
        {"name": "tongue", "bone": "tongue"},
        {"name": "tongue_tip", "bone": "tongue_tip"},
        {"name": "arm_front", "bone": "arm_front", "attachment": "arm"},
        {"name": "prop", "bone": "hand"},
    ]
    skin = {"attachments": {
        "arm_back": {"arm": A + "arm"}, "arm_front": {"arm": A + "arm"},
        "leg_back": {"leg": A + "leg"}, "leg_front": {"leg": A + "leg"},
        "body": {"body": A + "body"},
        "eyes": {f"eyes_{v}": {"sprite": A + f"eyes_{v}", "position": [50, 150]} for v in ("open", "closed", "angry", "dizzy", "scared")},
        "mouth": {m: {"sprite": A + m, "scale": 0.8} for m in ("mouth_closed", "mouth", "mouth_roar")},
        "tongue": {"tongue": "actors/marks/tongue_seg"},
        "tongue_tip": {"tongue_tip": "actors/marks/tongue_tip"},
        "prop": {"box": A + "box", "box_open": A + "box_open"},
    }}

    def m(d, eyes="open", mouth="mouth_closed"):
        x = Mo(d).att("eyes", (0, "eyes_" + eyes)).att("mouth", (0, mouth))
        if eyes == "open" and d >= 1.2:
            x.att("eyes", (0, "eyes_open"), (0.88, "eyes_closed"), (0.94, "eyes_open"))
        return x

    def idle(d=1.6, eyes="open", mouth="mouth_closed", amp=1.0):
        x = m(d, eyes, mouth)
        x.scl("body", (0, 1, 1), (0.5, 1.03 * amp if amp > 1 else 1.03, 0.97), (1, 1, 1))
        x.rot("arm_front", (0, 0), (0.5, 8), (1, 0)).rot("arm_back", (0, 0), (0.5, -8), (1, 0))
        return x

    def walk(d=1.0, fast=False):
        s = 30 if fast else 20
        x = m(d, "angry" if fast else "open", "mouth" if fast else "mouth_closed")
        x.mov("body", (0, 0, 0), (0.25, 0, 10), (0.5, 0, 0), (0.75, 0, 10), (1, 0, 0))
        x.rot("body", (0, -3), (0.5, 3), (1, -3))
        x.rot("leg_front", (0, s), (0.5, -s), (1, s)).rot("leg_back", (0, -s), (0.5, s), (1, -s))
        x.rot("arm_front", (0, -s), (0.5, s), (1, -s)).rot("arm_back", (0, s), (0.5, -s), (1, s))
        return x

    def roar(d=0.87):
        x = m(d, "angry", "mouth_roar")
        x.scl("body", (0, 1, 1), (0.3, 1.08, 1.1, "easeOut"), (0.8, 1.06, 1.08), (1, 1, 1))
        x.rot("arm_front", (0, 0), (0.3, 130), (0.8, 120), (1, 0)).rot("arm_back", (0, 0), (0.3, -130), (0.8, -120), (1, 0))
        x.rot("jaw", (0, 0), (0.3, -14), (0.8, -14), (1, 0))
        return x

    def tongue(d=0.6, reach=300, dy=0, hold=False):
        x = m(d, "angry", "mouth")
        # A held tongue is as long as the way to its tip; a lash keeps its length along x.
        n = (math.hypot(reach, dy) if hold else reach) / 100.0
        if hold:
            x.scl("tongue", (0, n, 1), (1, n, 1)).mov("tongue_tip", (0, reach, dy), (1, reach, dy))
        else:
            x.scl("tongue", (0, 0.1, 1), (0.4, n, 1, "easeOut"), (0.6, n, 1), (1, 0.1, 1, "easeIn"))
            x.mov("tongue_tip", (0, 0, 0), (0.4, reach, dy, "easeOut"), (0.6, reach, dy), (1, 0, 0, "easeIn"))
        x.rot("tongue", (0, 0), (1, 0))
        if dy:
            a = math.degrees(math.atan2(dy, reach))
            x.rot("tongue", (0, a), (1, a))
        x.att("tongue", (0, "tongue")).att("tongue_tip", (0, "tongue_tip"))
        x.rot("jaw", (0, 0), (0.3, -10), (1, 0))
        return x

    def retract(d=0.8):
        x = m(d, "open", "mouth")
        x.scl("tongue", (0, 3, 1), (1, 0.1, 1, "easeIn")).mov("tongue_tip", (0, 300, 0), (1, 0, 0, "easeIn"))
        x.att("tongue", (0, "tongue"), (0.98, None)).att("tongue_tip", (0, "tongue_tip"), (0.98, None))
        return x

    def eat(d=0.8):
        x = m(d, "closed", "mouth_closed")
        x.att("mouth", (0, "mouth"), (0.25, "mouth_closed"), (0.5, "mouth"), (0.75, "mouth_closed"))
        x.scl("body", (0, 1, 1), (0.25, 1.05, 0.95), (0.5, 1, 1), (0.75, 1.05, 0.95), (1, 1, 1))
        x.rot("jaw", (0, -8), (0.25, 0), (0.5, -8), (0.75, 0), (1, -8))
        return x

    def faint(d=1.5):
        x = m(d, "dizzy", "mouth")
        x.rot("body", (0, 0), (0.6, 80, "easeIn"), (0.75, 70), (1, 80))
        x.mov("body", (0, 0, 0), (0.6, -20, -30, "easeIn"), (1, -20, -30))
        x.rot("leg_front", (0, 0), (1, 30))
        return x

    def falling(d=0.6):
        x = m(d, "scared", "mouth_roar")
        x.rot("arm_front", (0, 140), (0.5, 170), (1, 140)).rot("arm_back", (0, -170), (0.5, -140), (1, -170))
        x.rot("leg_front", (0, 20), (0.5, -10), (1, 20)).rot("leg_back", (0, -10), (0.5, 20), (1, -10))
        return x

    def land(d=0.6):
        x = m(d, "closed", "mouth")
        x.scl("body", (0, 1.2, 0.8, "easeOut"), (0.6, 0.95, 1.05), (1, 1, 1))
        x.att("eyes", (0, "eyes_closed"), (0.6, "eyes_open"))
        return x

    def box(d=0.6, phase="take"):
        x = m(d, "open", "mouth_closed")
        if phase == "take":
            x.rot("body", (0, 0), (0.5, -10), (1, 0)).rot("arm_front", (0, 0), (0.5, 40), (1, 80))
            x.att("prop", (0, None), (0.5, "box"))
        elif phase == "open":
            x.rot("arm_front", (0, 80), (1, 80)).att("prop", (0, "box"), (0.5, "box_open"))
            x.att("eyes", (0, "eyes_open"), (0.5, "eyes_scared"))
        else:
            x.rot("arm_front", (0, 80), (0.4, 170), (0.6, 60, "easeOut"), (1, 0))
            x.att("prop", (0, "box"), (0.55, None))
            x.att("eyes", (0, "eyes_angry"))
        return x

    T = {
        "move": ("walk", walk, True), "roar": ("roar", roar, False), "idle": ("idle", idle, True),
        "idle2": ("idle_angry", lambda: idle(1.2, "angry", "mouth_closed"), True),
        "idle3": ("idle_grin", lambda: idle(1.6, "open", "mouth"), True),
        "retract_tongue": ("retract_tongue", retract, False),
        "tongue_Attack": ("tongue", tongue, False), "tongue_Attack2": ("tongue_high", lambda: tongue(0.6, 280, 120), False),
        "tongue_Attack3": ("tongue_low", lambda: tongue(0.6, 280, -80), False),
        "tongue_Attack4": ("tongue_hold", lambda: tongue(0.6, -40, 660, hold=True), True),
        "eat": ("eat", eat, True), "eat2": ("eat", eat, False), "run": ("run", lambda: walk(0.5, fast=True), True),
        "faint": ("faint", faint, False), "falling1": ("falling", falling, True), "falling1_to_idle2": ("land", land, False),
        "take_box": ("take_box", box, False), "open_box": ("open_box", lambda: box(0.8, "open"), False),
        "throw_box": ("throw_box", lambda: box(0.6, "throw"), False),
        "idle4": ("idle_sleepy", lambda: idle(2.2, "closed", "mouth_closed"), True),
        "idle5": ("idle_scared", lambda: idle(0.5, "scared", "mouth"), True),
    }
    return bones, slots, {"default": skin}, T


# ---------------------------------------------------------------- Crocodile

def crocodile():
    A = "actors/crocodile/"
    bones = [
        {"name": "root"},
        {"name": "body", "parent": "root", "position": [0, 44]},
        {"name": "tail", "parent": "body", "position": [-130, 36]},
        {"name": "head", "parent": "body", "position": [110, 50]},
        {"name": "jaw", "parent": "head", "position": [4, 4]},
        {"name": "fire", "parent": "head", "position": [200, 10]},
        {"name": "leg_back", "parent": "body", "position": [-80, 4]},
        {"name": "leg_front", "parent": "body", "position": [80, 4]},
        {"name": "leg_back2", "parent": "body", "position": [-50, 4]},
        {"name": "leg_front2", "parent": "body", "position": [50, 4]},
    ]
    slots = [
        {"name": "leg_back2", "bone": "leg_back2", "attachment": "leg", "color": "#B8C8B8"},
        {"name": "leg_front2", "bone": "leg_front2", "attachment": "leg", "color": "#B8C8B8"},
        {"name": "tail", "bone": "tail", "attachment": "tail"},
        {"name": "jaw", "bone": "jaw", "attachment": "jaw"},
        {"name": "body", "bone": "body", "attachment": "body"},
        {"name": "leg_back", "bone": "leg_back", "attachment": "leg"},
        {"name": "leg_front", "bone": "leg_front", "attachment": "leg"},
        {"name": "head", "bone": "head", "attachment": "head_top"},
        {"name": "fire", "bone": "fire"},
    ]
    skin = {"attachments": {
        "leg_back": {"leg": A + "leg"}, "leg_front": {"leg": A + "leg"}, "leg_back2": {"leg": A + "leg"}, "leg_front2": {"leg": A + "leg"},
        "tail": {"tail": A + "tail"}, "jaw": {"jaw": A + "jaw"}, "body": {"body": A + "body"},
        "head": {"head_top": A + "head_top", "head_top_angry": A + "head_top_angry"},
        "fire": {"fire_breath": "actors/marks/fire_breath"},
    }}

    def m(d):
        return Mo(d)

    def idle(d=1.8):
        x = m(d)
        x.rot("tail", (0, 0), (0.5, 6), (1, 0)).rot("head", (0, 0), (0.5, 3), (1, 0))
        x.scl("body", (0, 1, 1), (0.5, 1.01, 1.03), (1, 1, 1))
        return x

    def snap(d=0.4, up=True, times=1):
        x = m(d)
        keys = [(0, 0)]
        for i in range(times):
            a = (i + 0.4) / times
            b = (i + 1) / times
            keys += [(a, 40 if up else 30), (b, 0)]
        x.rot("head", *[(t, v) for t, v in keys])
        x.rot("jaw", *[(t, -v * 0.5) for t, v in keys])
        x.att("head", (0, "head_top_angry"))
        if up:
            x.rot("body", (0, 0), (0.4, 8), (1, 0)).mov("body", (0, 0, 0), (0.4, 0, 30, "easeOut"), (1, 0, 0))
        return x

    def attack(d=0.6):
        x = snap(d, up=False)
        x.mov("body", (0, 0, 0), (0.4, 60, 0, "easeOut"), (1, 0, 0))
        x.rot("leg_front", (0, 0), (0.4, 30), (1, 0)).rot("leg_back", (0, 0), (0.4, -30), (1, 0))
        return x

    def fire(d=1.0):
        x = m(d)
        x.rot("head", (0, 0), (0.2, 30, "easeOut"), (0.9, 26), (1, 0)).rot("jaw", (0, 0), (0.2, -24), (0.9, -24), (1, 0))
        x.att("fire", (0, None), (0.2, "fire_breath"), (0.9, None)).att("head", (0, "head_top_angry"))
        x.scl("fire", (0, 0.3, 0.3), (0.3, 1, 1, "easeOut"), (0.6, 1.1, 0.9), (0.9, 1, 1))
        return x

    def panic(d=0.4):
        x = m(d)
        x.mov("body", (0, -4, 0), (0.25, 4, 16), (0.5, 4, 0), (0.75, -4, 16), (1, -4, 0))
        x.rot("tail", (0, -20), (0.5, 20), (1, -20)).rot("head", (0, 20), (0.5, 10), (1, 20)).rot("jaw", (0, -20), (1, -20))
        x.rot("leg_front", (0, 30), (0.5, -30), (1, 30)).rot("leg_back", (0, -30), (0.5, 30), (1, -30))
        return x

    T = {
        "eat_up": ("eat_up", lambda: snap(0.27), False), "eat_up2": ("eat_up_twice", lambda: snap(0.43, times=2), False),
        "eat_up3": ("eat_up_big", lambda: snap(0.7), False), "idle": ("idle", idle, True), "attack": ("attack", attack, False),
        "wheeze_fire": ("fire", fire, False), "panic1": ("panic", panic, True),
    }
    return bones, slots, {"default": skin}, T


# ---------------------------------------------------------------- Duck and ducklings

def duck():
    A = "actors/duck/"
    D = "actors/duck/duckling/"
    bones = [
        {"name": "root"},
        {"name": "body", "parent": "root", "position": [0, 64]},
        {"name": "leg_back", "parent": "body", "position": [-10, 0]},
        {"name": "leg_front", "parent": "body", "position": [16, 0]},
        {"name": "head", "parent": "body", "position": [50, 50]},
        {"name": "wing_back", "parent": "body", "position": [-10, 60]},
        {"name": "wing_front", "parent": "body", "position": [-20, 50]},
    ]
    slots = [
        {"name": "wing_back", "bone": "wing_back", "attachment": "wing", "color": "#D8DEE6"},
        {"name": "leg_back", "bone": "leg_back", "attachment": "leg"},
        {"name": "leg_front", "bone": "leg_front", "attachment": "leg"},
        {"name": "body", "bone": "body", "attachment": "body"},
        {"name": "head", "bone": "head", "attachment": "head"},
        {"name": "wing_front", "bone": "wing_front", "attachment": "wing"},
    ]

    def skin(f):
        return {"attachments": {"wing_back": {"wing": f + "wing"}, "wing_front": {"wing": f + "wing"}, "leg_back": {"leg": f + "leg"},
                                "leg_front": {"leg": f + "leg"}, "body": {"body": f + "body"}, "head": {"head": f + "head"}}}

    def m(d):
        return Mo(d)

    def fly(d=0.4, glide=False):
        x = m(d)
        a = 25 if glide else 60
        x.rot("wing_front", (0, a), (0.5, -a), (1, a)).rot("wing_back", (0, a + 10), (0.5, -a + 10), (1, a + 10))
        x.mov("body", (0, 0, 10), (0.5, 0, 20), (1, 0, 10))
        x.rot("leg_front", (0, -40), (1, -40)).rot("leg_back", (0, -40), (1, -40))
        x.rot("body", (0, -6), (1, -6))
        return x

    def walk(d=0.6):
        x = m(d)
        x.rot("body", (0, -6), (0.5, 6), (1, -6)).rot("head", (0, 6), (0.5, -6), (1, 6))
        x.rot("leg_front", (0, 24), (0.5, -24), (1, 24)).rot("leg_back", (0, -24), (0.5, 24), (1, -24))
        x.rot("wing_front", (0, 0), (0.5, 8), (1, 0))
        return x

    def idle(d=1.6, peck=False):
        x = m(d)
        if peck:
            x.rot("head", (0, 0), (0.3, -50), (0.4, -40), (0.5, -50), (1, 0))
        else:
            x.rot("head", (0, 0), (0.5, 8), (1, 0))
        x.scl("body", (0, 1, 1), (0.5, 1.02, 0.98), (1, 1, 1))
        return x

    def jump(d, phase):
        x = m(d)
        if phase == "start":
            x.mov("body", (0, 0, 0), (0.7, 0, -16), (1, 0, 10)).rot("wing_front", (0, 0), (1, 60))
        elif phase == "middle":
            x.rot("wing_front", (0, 60), (0.5, -30), (1, 60)).rot("leg_front", (0, -30), (1, -30)).rot("leg_back", (0, -30), (1, -30))
        else:
            x.mov("body", (0, 0, -16, "easeOut"), (1, 0, 0)).scl("body", (0, 1.1, 0.9), (1, 1, 1))
        return x

    def falling(d=0.4):
        x = m(d)
        x.rot("wing_front", (0, 120), (0.5, 80), (1, 120)).rot("wing_back", (0, 130), (0.5, 90), (1, 130))
        x.rot("head", (0, 20), (1, 20)).rot("leg_front", (0, 20), (0.5, -20), (1, 20))
        return x

    T = {
        "fly": ("fly", fly, True), "move": ("walk", walk, True), "jump_start": ("jump_start", lambda: jump(0.35, "start"), False),
        "jump_middle": ("jump_middle", lambda: jump(0.5, "middle"), True), "jump_end": ("jump_end", lambda: jump(0.35, "end"), False),
        "idle1": ("idle", idle, True), "idle2": ("idle_peck", lambda: idle(1.4, peck=True), True),
        "fly2": ("glide", lambda: fly(0.8, glide=True), True), "falling1": ("falling", falling, True),
    }
    return bones, slots, {"default": skin(A), "Duckling": skin(D)}, T


# ---------------------------------------------------------------- the spin wheel's rim: lights that chase round it

def wheel():
    import math
    A = "actors/wheel/"
    n = 16
    bones = [{"name": "root"}] + [
        {"name": f"b{i}", "parent": "root", "position": [round(206 * math.cos(2 * math.pi * i / n), 1), round(206 * math.sin(2 * math.pi * i / n), 1)]}
        for i in range(n)]
    slots = [{"name": "rim", "bone": "root", "attachment": "rim"}] + [{"name": f"b{i}", "bone": f"b{i}", "attachment": "bulb_off"} for i in range(n)]
    skin = {"attachments": {"rim": {"rim": A + "rim"}, **{f"b{i}": {"bulb_on": A + "bulb_on", "bulb_off": A + "bulb_off"} for i in range(n)}}}

    def blink(d, mode):
        x = Mo(d)
        for i in range(n):
            if mode == "idle":
                on = i % 2 == 0
                x.att(f"b{i}", (0, "bulb_on" if on else "bulb_off"), (0.5, "bulb_off" if on else "bulb_on"))
            elif mode == "roll":
                t = (i % 4) / 4
                x.att(f"b{i}", (0, "bulb_off"), (t, "bulb_on"), (t + 0.25, "bulb_off")) if t > 0 else x.att(f"b{i}", (0, "bulb_on"), (0.25, "bulb_off"))
            else:
                x.att(f"b{i}", (0, "bulb_on"), (0.25, "bulb_off"), (0.5, "bulb_on"), (0.75, "bulb_off"))
        return x

    T = {"idle": ("idle", lambda: blink(1.0, "idle"), True), "roll": ("roll", lambda: blink(0.4, "roll"), True),
         "end": ("end", lambda: blink(1.2, "end"), False)}
    return bones, slots, {"default": skin}, T
