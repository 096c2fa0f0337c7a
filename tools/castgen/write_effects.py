"""Writes the effect templates into content/templates/effects (run from the repository root)."""
import json
import os

FADE = "#FFFFFF00"


def emitter(sprite, **values):
    e = {"type": "ParticleEmitter", "sprite": sprite, "sortingLayerName": "Effects"}
    e.update(values)
    return e


def obj(name, components, position=None, children=None, rotation=None, scale=None):
    o = {"name": name, "components": components}
    if position is not None:
        o["position"] = position
    if rotation is not None:
        o["rotation"] = rotation
    if scale is not None:
        o["scale"] = scale
    if children:
        o["children"] = children
    return o


def smoke(name="Smoke", burst=12, lifetime=1.2, size=(0.6, 1.6)):
    return emitter("effects/smoke", loop=False, duration=0.5, rate=0, burst=burst, lifetime=lifetime, speed=0.6, speedSpread=0.9,
                   gravity=-0.5, startSize=size[0], endSize=size[1], startColor="#FFFFFFFF", endColor=FADE, shape="Point", sortingOrder=2)


def sparks(sprite="effects/spark_gold", burst=20, speed=3.5, order=3, loop=False, duration=0.5, gravity=2.5, rate=0):
    return emitter(sprite, loop=loop, duration=duration, rate=rate, burst=burst, lifetime=0.9, speed=speed, speedSpread=1.5, gravity=gravity,
                   startSize=0.28, endSize=0.06, startColor="#FFFFFFFF", endColor="#FFFFFF40", shape="Point", sortingOrder=order)


def effects():
    E = {}
    E["Smoke"] = ("A puff of smoke that clears away.", obj("Smoke", [smoke(), {"type": "DestroyVFX", "destroyVFX": 1.8}]))
    E["Bomb"] = ("A bomb going off: a flash, sparks flying out and smoke left behind.",
                 obj("Bomb", [emitter("effects/explosion", loop=False, duration=0.4, rate=0, burst=3, lifetime=0.45, speed=0.3, startSize=1.2,
                                      endSize=3.2, startColor="#FFFFFFFF", endColor=FADE, shape="Point", sortingOrder=4),
                              {"type": "DestroyVFX", "destroyVFX": 2.0}],
                     children=[obj("Smoke", [smoke(burst=16, size=(0.8, 2.2))]), obj("Sparks", [sparks(burst=26, speed=4.5)])]))
    E["Fire"] = ("A fire that burns on until the scene removes it.",
                 obj("Fire", [emitter("effects/flame", loop=True, duration=1, rate=16, lifetime=0.8, speed=1.1, speedSpread=0.6, gravity=-0.6,
                                      startSize=0.9, endSize=0.25, startColor="#FFFFFFFF", endColor="#FFFFFF20", shape="Box", boxSize=[0.9, 0.2],
                                      sortingOrder=3)],
                     children=[obj("Smoke", [emitter("effects/smoke", loop=True, duration=1, rate=4, lifetime=1.8, speed=0.8, gravity=-0.3,
                                                     startSize=0.5, endSize=1.5, startColor="#80808090", endColor="#80808000", shape="Cone",
                                                     coneAngle=15, sortingOrder=2)], position=[0, 0.8])]))
    E["Lightning"] = ("A lightning bolt striking down, with sparks where it lands.",
                      obj("Lightning", [{"type": "SpriteRenderer", "sprite": "effects/lightning", "sortingLayerName": "Effects", "sortingOrder": 5},
                                        {"type": "DestroyVFX", "destroyVFX": 0.7}],
                          children=[obj("Sparks", [sparks("effects/sparkle", burst=14, speed=2.5)], position=[0, -2.1])]))
    E["Sparkles"] = ("Sparkles twinkling out of a spot for a moment.",
                     obj("Sparkles", [emitter("effects/sparkle", loop=False, duration=0.8, rate=10, burst=10, lifetime=0.8, speed=1.4, speedSpread=0.8,
                                              startSize=0.5, endSize=0.05, startColor="#FFFFFFFF", endColor="#FFFFFF60", shape="Point", sortingOrder=5),
                                      {"type": "DestroyVFX", "destroyVFX": 1.8}]))
    colors = ["red", "gold", "blue", "green", "violet"]
    spots = [[-1.8, 3.2], [1.6, 4.0], [0, 5.0], [-1.2, 1.8], [1.8, 2.2]]
    rockets = [obj(f"Rocket{i + 1}", [sparks(f"effects/spark_{c}", burst=48, speed=3.2, loop=True, duration=1.2, gravity=1.2)], position=spots[i])
               for i, c in enumerate(colors)]
    E["Fireworks"] = ("The fireworks over a won level: one of five rockets bursts at a time.",
                      obj("Fireworks", [{"type": "FireWorkWin", "listfirework": [f"/Fireworks/Rocket{i + 1}" for i in range(5)]}], children=rockets))
    E["Rain"] = ("Rain falling over the whole screen until the scene stops it.",
                 obj("Rain", [emitter("effects/raindrop", loop=True, duration=1, rate=90, lifetime=1.7, speed=9, speedSpread=2, gravity=2,
                                      startSize=0.16, endSize=0.16, startColor="#FFFFFFD0", endColor="#FFFFFF80", shape="Box", boxSize=[12, 0.4],
                                      coneAngle=0, sortingOrder=6)], position=[0, 10.5], rotation=180))
    E["IceSmoke"] = ("The cold mist that hangs over ice.",
                     obj("IceSmoke", [emitter("effects/ice_smoke", loop=True, duration=2, rate=5, lifetime=3.2, speed=0.25, speedSpread=0.2, gravity=-0.05,
                                              startSize=1.0, endSize=2.2, startColor="#FFFFFFB0", endColor="#FFFFFF00", shape="Box", boxSize=[3, 0.4]),
                                      {"type": "FVX_iceSmoke", "pl": "/IceSmoke"}]))
    E["Firefly"] = ("A firefly wandering about the screen.",
                    obj("Firefly", [{"type": "SpriteRenderer", "sprite": "effects/firefly", "sortingLayerName": "Effects", "sortingOrder": 4},
                                    {"type": "Firefly", "speed": 1.2, "rotationSpeed": 120}], scale=0.8))
    E["FightCloud"] = ("The cloud of a scuffle, stars and fists flying; the scene removes it.",
                       obj("FightCloud", [{"type": "SpriteRenderer", "sprite": "effects/fight_cloud", "sortingLayerName": "Effects", "sortingOrder": 4}],
                           children=[obj("Puffs", [emitter("effects/smoke", loop=True, duration=0.5, rate=10, lifetime=0.6, speed=2, startSize=0.6,
                                                           endSize=0.2, startColor="#FFFFFFFF", endColor=FADE, shape="Point", sortingOrder=3)]),
                                     obj("Stars", [sparks("effects/sparkle", burst=0, rate=8, loop=True, duration=1, speed=2.5, gravity=0)])]))
    E["CoinMagnet"] = ("Pulls the scene's coins to the coin counter (the scene sets the target).",
                       obj("CoinMagnet", [{"type": "SuckScore", "nameObj": "Coin", "speeddelay": 0.02, "minspeed": 0.08, "maxspeed": 0.2}]))
    return E


def main():
    folder = os.path.join("content", "templates", "effects")
    os.makedirs(folder, exist_ok=True)
    for name, (header, t) in effects().items():
        t = dict(t)
        del t["name"]
        with open(os.path.join(folder, name + ".json"), "w") as f:
            f.write(f"// {header}\n// Written by tools/castgen/write_effects.py.\n" + json.dumps(t, indent=1) + "\n")
    print(f"{len(effects())} effect templates")


if __name__ == "__main__":
    main()
