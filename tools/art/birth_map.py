#!/usr/bin/env python3
# Draws the birthplace map: the six regions as parts, each region's fill and mark, and the layers under and over them.
# The regions share their borders, which are chains of points smoothed the same way from either end, so that
# neighbours meet exactly. Run it after changing a point, and copy the printed boxes into BirthplaceUI.xml.
import os
OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '../../assets/resources/Templates/UI/Login')
os.makedirs(OUT + '/_map', exist_ok=True)
DX = 24  # the whole empire moves right, to leave the south-west corner for the poem

J = dict(P=(400,95), A=(430,70), K=(640,72), D=(420,190), B=(575,175), F=(606,282), G=(510,300), H=(405,305),
         W=(50,100), I=(210,270), L=(350,455), M=(505,480), N=(555,490))
chains = {
 'PA': ['P', (415,84), 'A'],
 'AK': ['A', (480,58), (540,62), (590,50), 'K'],
 'KB': ['K', (662,96), (640,114), (604,146), 'B'],
 'AD': ['A', (418,110), (426,150), 'D'],
 'DB': ['D', (460,196), (500,184), (540,192), 'B'],
 'BF': ['B', (586,196), (626,186), (664,198), (662,216), (626,228), (600,250), 'F'],
 'FG': ['F', (572,300), (540,306), 'G'],
 'GH': ['G', (472,306), (440,298), 'H'],
 'HP': ['H', (394,280), (386,245), (392,210), (380,170), (386,130), 'P'],
 'PW': ['P', (360,100), (320,112), (280,130), (240,140), (200,130), (160,110), (120,90), (80,70), (56,80), 'W'],
 'WI': ['W', (80,122), (120,142), (160,166), (190,200), (186,240), 'I'],
 'IH': ['I', (250,282), (290,286), (330,280), (370,292), 'H'],
 'HL': ['H', (395,330), (380,360), (386,395), (374,430), 'L'],
 'LI': ['L', (310,462), (270,452), (230,440), (195,420), (170,390), (160,350), (170,310), (190,290), 'I'],
 'GM': ['G', (516,330), (505,360), (520,390), (510,420), (516,450), 'M'],
 'ML': ['M', (470,492), (430,486), (390,476), (360,466), 'L'],
 'FN': ['F', (616,310), (640,330), (636,352), (616,380), (612,410), (590,440), (570,470), 'N'],
 'NM': ['N', (530,492), 'M'],
}
regions = {
 '12001': ['AK', 'KB', '-DB', '-AD'],
 '12002': ['PA', 'AD', 'DB', 'BF', 'FG', 'GH', 'HP'],
 '12003': ['PW', 'WI', 'IH', 'HP'],
 '12004': ['IH', 'HL', 'LI'],
 '12005': ['-GH', 'GM', 'ML', '-HL'],
 '12006': ['-FG', 'FN', 'NM', '-GM'],
}

def pts(name):
    rev = name.startswith('-')
    c = [J[p] if isinstance(p, str) else p for p in chains[name.lstrip('-')]]
    c = [(x + DX, y) for x, y in c]
    return c[::-1] if rev else c

def mid(a, b): return ((a[0]+b[0])/2, (a[1]+b[1])/2)
def f(p): return f'{p[0]:g} {p[1]:g}'

def segments(c):
    """A chain as quadratic pieces through the midpoints, which looks the same from either end."""
    if len(c) == 2: return [('L', c[1])]
    out = []
    for i in range(1, len(c) - 1):
        end = c[i+1] if i == len(c) - 2 else mid(c[i], c[i+1])
        out.append(('Q', c[i], end))
    return out

def chain_path(c, move=True):
    d = (f'M{f(c[0])}' if move else '')
    for s in segments(c):
        d += f'L{f(s[1])}' if s[0] == 'L' else f'Q{f(s[1])} {f(s[2])}'
    return d

def region_path(rid):
    d = ''
    for i, name in enumerate(regions[rid]):
        d += chain_path(pts(name), move=(i == 0))
    return d + 'Z'

def sample(c):
    out = [c[0]]
    cur = c[0]
    for s in segments(c):
        if s[0] == 'L': out.append(s[1]); cur = s[1]; continue
        p1, p2 = s[1], s[2]
        for k in range(1, 9):
            t = k / 8
            out.append(((1-t)**2*cur[0] + 2*(1-t)*t*p1[0] + t*t*p2[0], (1-t)**2*cur[1] + 2*(1-t)*t*p1[1] + t*t*p2[1]))
        cur = p2
    return out

PAD = 8
FILLS = {
 '12001': ('#c3c2a2', '#96a28a'), '12002': ('#e6cf92', '#cdaf6e'), '12003': ('#dcb583', '#b88f5f'),
 '12004': ('#b4cd98', '#83a878'), '12005': ('#a9c9a2', '#79a488'), '12006': ('#b2d0c4', '#7fada6'),
}
boxes = {}
for rid in regions:
    d = region_path(rid)
    with open(f'{OUT}/_map/{rid}.svg', 'w') as o:
        o.write(f'<svg xmlns="http://www.w3.org/2000/svg">\n<!-- The outline of a region, in the map\'s own space. -->\n'
                f'<path d="{d}" fill="{{fill=none}}" stroke="{{stroke=none}}" stroke-width="{{width=0}}" '
                f'stroke-linejoin="round" opacity="{{opacity=1}}"/>\n</svg>\n')
    ps = [p for name in regions[rid] for p in sample(pts(name))]
    x0, y0 = min(p[0] for p in ps) - PAD, min(p[1] for p in ps) - PAD
    x1, y1 = max(p[0] for p in ps) + PAD, max(p[1] for p in ps) + PAD
    x0, y0, x1, y1 = int(x0), int(y0), int(x1 + 1), int(y1 + 1)
    w, h = x1 - x0, y1 - y0
    boxes[rid] = (x0, y0, w, h)
    top, foot = FILLS[rid]
    vb = f'viewBox="{x0} {y0} {w} {h}" width="{w}" height="{h}"'
    with open(f'{OUT}/{rid}.svg', 'w') as o:
        o.write(f'''<svg xmlns="http://www.w3.org/2000/svg" {vb}>
<!-- A region of the birthplace map, washed in its colour and darker towards its edges. -->
<defs>
<linearGradient id="wash" x2=".3" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{foot}"/></linearGradient>
<clipPath id="inside"><include href="_map/{rid}.svg" fill="#000"/></clipPath>
</defs>
<include href="_map/{rid}.svg" fill="url(#wash)"/>
<g clip-path="url(#inside)"><include href="_map/{rid}.svg" stroke="#5a4628" width="14" opacity=".16"/>
<include href="_map/{rid}.svg" stroke="#fff8e4" width="3" opacity=".35"/></g>
</svg>
''')
    with open(f'{OUT}/{rid}_on.svg', 'w') as o:
        o.write(f'''<svg xmlns="http://www.w3.org/2000/svg" {vb}>
<!-- The mark of the chosen region: a light wash and a vermilion rim in a bronze glow. -->
<defs><clipPath id="inside"><include href="_map/{rid}.svg" fill="#000"/></clipPath></defs>
<include href="_map/{rid}.svg" fill="#fff6da" opacity=".3"/>
<include href="_map/{rid}.svg" stroke="#d2a857" width="9" opacity=".55"/>
<g clip-path="url(#inside)"><include href="_map/{rid}.svg" stroke="#a8322a" width="9"/></g>
<include href="_map/{rid}.svg" stroke="#2a211c" width="1.2"/>
</svg>
''')

def cp(name): return chain_path(pts(name))
# The sea's edge is the coast of the regions, so that it meets them exactly.
coast = chain_path(pts('KB')) + chain_path(pts('BF'), False) + chain_path(pts('FN'), False)
sea = coast + f'Q{f((545+DX,505))} {f((520+DX,530))}L{f((500+DX,560))}L720 560L720 52L{f((700,60))}Z'
inner = ['AD', 'DB', 'FG', 'GH', 'HP', 'IH', 'HL', 'GM']
outer = ['PA', 'AK', 'PW', 'WI', 'LI', 'ML', 'NM']
m = {'sea': sea, 'coast': coast, 'inner': {n: cp(n) for n in inner}, 'outer': {n: cp(n) for n in outer}}
# Where BirthplaceUI.xml places each region and its mark: the top-left corner and the size, in the map's pixels.
print(boxes)


# The ground (paper, the lands beyond, the sea) and what lies over the regions (rivers, ranges, borders).
def sh(ps): return [(x + DX, y) for x, y in ps]
def smooth(ps):
    d = f'M{f(ps[0])}'
    for i in range(1, len(ps) - 1):
        end = ps[i+1] if i == len(ps) - 2 else mid(ps[i], ps[i+1])
        d += f'Q{f(ps[i])} {f(end)}'
    return d

yellow = sh([(150,205),(185,190),(215,175),(240,155),(262,128),(278,98),(300,78),(335,70),(370,72),(388,90),(392,120),
             (390,160),(388,200),(386,238),(395,252),(425,250),(460,243),(495,236),(530,222),(560,205),(584,190)])
wei = sh([(250,235),(300,240),(350,246),(387,246)])
yangtze = sh([(175,420),(205,410),(240,400),(275,392),(310,386),(345,382),(380,372),(410,366),(440,372),(470,365),
              (500,352),(530,345),(565,340),(600,334),(637,333)])
han = sh([(300,300),(340,312),(380,326),(415,342),(445,356),(471,365)])
xiang = sh([(428,472),(432,440),(438,410),(440,386)])
gan = sh([(548,462),(545,430),(540,400),(536,380)])
liao = sh([(655,70),(650,90),(646,104)])

peaks = [  # x, y, scale, tone
 (400,118,.8,'j'),(396,142,.9,'b'),(404,166,.75,'j'),
 (470,72,.7,'b'),(505,68,.8,'j'),(545,70,.65,'b'),
 (95,160,.9,'b'),(125,176,.8,'j'),(152,196,.75,'b'),(62,190,1.1,'f'),(100,225,1,'f'),(48,250,.9,'f'),(140,250,.8,'f'),
 (232,276,.85,'j'),(262,283,1,'b'),(296,282,.9,'j'),(330,284,.8,'b'),(358,292,.7,'j'),
 (326,318,.7,'b'),(352,326,.65,'j'),(384,352,.65,'b'),(380,382,.6,'j'),
 (210,330,.7,'j'),(195,372,.6,'b'),
 (600,214,.55,'j'),(470,302,.6,'b'),(548,448,.6,'j'),(575,420,.55,'b'),
 (380,505,.8,'f'),(430,512,.9,'f'),(480,515,.8,'f'),(520,522,.7,'f'),
]
firs = [(560,395),(575,452),(600,440),(228,420),(300,430),(330,445),(420,455),(462,470),(410,430),(500,400),(250,330)]
fields = [(470,215),(520,270),(560,250),(455,275),(610,235)]
steppe = [(470,150),(610,100),(520,110),(200,175),(300,160),(150,140),(340,210)]
tufts = [(120,40),(180,28),(250,48),(310,34),(360,44),(215,70),(150,62),(440,30),(520,26),(600,30),(60,40),(280,80)]

def peak(x, y, s, tone):
    fill = {'j': 'url(#pj)', 'b': 'url(#pb)', 'f': 'url(#pf)'}[tone]
    return f'<use href="#peak" transform="translate({x+DX} {y}) scale({s})" fill="{fill}"/>'

base = f'''<svg xmlns="http://www.w3.org/2000/svg" width="720" height="560">
<!-- The ground of the birthplace map: old paper, the lands beyond the empire and the eastern sea. The regions, each a
     picture of its own, lie on it, and the rivers, ranges and borders of birth_map_over over them. -->
<include href="../../../Sprites/_parts/landscape.svg"/>
<defs>
<linearGradient id="ground" x2=".2" y2="1"><stop stop-color="#e9dcb9"/><stop offset="1" stop-color="#ddcda6"/></linearGradient>
<linearGradient id="water" x2="0" y2="1"><stop stop-color="#a9c6c0"/><stop offset="1" stop-color="#7ea7ab"/></linearGradient>
<radialGradient id="age" cx=".5" cy=".5" r=".75"><stop offset=".6" stop-color="#8a6a3a" stop-opacity="0"/><stop offset="1" stop-color="#8a6a3a" stop-opacity=".35"/></radialGradient>
<g id="grass" stroke="#8c8a5c" stroke-width="1.1" stroke-linecap="round" fill="none"><path d="M-6 0q2-5 1-9M0 0q0-6 2-11M6 0q-1-5 2-8"/></g>
</defs>
<rect width="720" height="560" fill="url(#ground)"/>
<rect width="720" height="560" filter="url(#grain)" opacity=".5"/>
<g opacity=".7">{''.join(f'<use href="#grass" transform="translate({x+DX} {y})"/>' for x, y in tufts)}</g>
<path d="{m['sea']}" fill="url(#water)"/>
<path d="{m['coast']}" fill="none" stroke="#5e8f93" stroke-width="14" stroke-opacity=".25" stroke-linejoin="round"/>
<path d="{m['coast']}" fill="none" stroke="#f4ecd6" stroke-width="4" stroke-opacity=".55" stroke-linejoin="round"/>
{''.join(f'<use href="#ripple" transform="translate({x} {y}) scale({s})"/>' for x, y, s in [(672,150,.8),(690,240,.9),(676,300,.7),(680,390,1),(650,450,.8),(690,520,.9),(600,535,.7),(700,110,.6),(640,500,.8),(700,350,.7),(668,420,.6),(700,180,.7)])}
<rect width="720" height="560" fill="url(#age)"/>
</svg>
'''
open(f'{OUT}/birth_map.svg', 'w').write(base)

inner = ''.join(f'<path d="{d}"/>' for d in m['inner'].values())
outer = ''.join(f'<path d="{d}"/>' for d in m['outer'].values())
north = ''.join(f'<path d="{m["outer"][n]}"/>' for n in ['PW', 'PA', 'AK'])
lake = lambda x, y, rx, ry: f'<ellipse cx="{x+DX}" cy="{y}" rx="{rx}" ry="{ry}" fill="#8fb5b5" stroke="#3f6f78" stroke-width="1"/>'
over = f'''<svg xmlns="http://www.w3.org/2000/svg" width="720" height="560">
<!-- What lies over the regions of the birthplace map: rivers, ranges, the wall and the borders, a seal and a compass. -->
<include href="../../../Sprites/_parts/landscape.svg"/>
<defs>
<linearGradient id="pj" x2="0" y2="1"><stop stop-color="#2f6b5e"/><stop offset=".6" stop-color="#6f9e7c"/><stop offset="1" stop-color="#b9b98a"/></linearGradient>
<linearGradient id="pb" x2="0" y2="1"><stop stop-color="#27516f"/><stop offset=".6" stop-color="#5f8c8f"/><stop offset="1" stop-color="#b7b996"/></linearGradient>
<linearGradient id="pf" x2="0" y2="1"><stop stop-color="#8d9a9a"/><stop offset="1" stop-color="#d6cca8"/></linearGradient>
<g id="peak" stroke="#24353a" stroke-width="1.1" stroke-linejoin="round"><path d="M-18 0Q-12-6-9-12Q-6-19-2-20Q2-21 5-14Q8-8 12-5Q15-2 18 0Z"/><path d="M-2-20Q-1-12-5-6M5-14Q5-8 2-3" fill="none" stroke-opacity=".45"/><path d="M4 0Q8-7 11-9Q14-10 16-6Q19-2 24 0Z"/></g>
</defs>
<g fill="none" stroke-linecap="round" stroke-linejoin="round">
<g stroke="#6d5134" stroke-width="4" stroke-dasharray="3 2" opacity=".8" transform="translate(0 -6)">{north}</g>
<g stroke="#2a211c" stroke-width="2.2" filter="url(#brush)">{outer}</g>
<g stroke="#2a211c" stroke-width="1.4" stroke-dasharray="7 5" stroke-opacity=".6">{inner}</g>
<path d="{m['coast']}" stroke="#2f4f55" stroke-width="1.8"/>
<g stroke="#2f5875" stroke-width="6" stroke-opacity=".5"><path d="{smooth(yangtze)}"/><path d="{smooth(han)}"/></g>
<g stroke="#8fbccb" stroke-width="3"><path d="{smooth(yangtze)}"/><path d="{smooth(han)}" stroke-width="1.8"/><path d="{smooth(xiang)}" stroke-width="1.6"/><path d="{smooth(gan)}" stroke-width="1.6"/><path d="{smooth(liao)}" stroke-width="1.4"/></g>
<g stroke="#5e4020" stroke-width="6" stroke-opacity=".45"><path d="{smooth(yellow)}"/><path d="{smooth(wei)}" stroke-width="4"/></g>
<g stroke="#c08a44" stroke-width="3.4"><path d="{smooth(yellow)}"/><path d="{smooth(wei)}" stroke-width="1.7"/></g>
</g>
{lake(440,384,16,8)}{lake(540,372,9,13)}{lake(598,346,8,6)}
<g opacity=".85">{''.join(f'<use href="#fir" transform="translate({x+DX} {y}) scale(.6)"/>' for x, y in firs)}</g>
<g stroke="#9a7a3a" stroke-width="1.2" stroke-linecap="round" opacity=".6">{''.join(f'<path d="M{x+DX-10} {y}h7m3 0h7M{x+DX-7} {y+5}h6m3 0h7"/>' for x, y in fields)}</g>
<g stroke="#6f7a4c" stroke-width="1.1" stroke-linecap="round" fill="none" opacity=".6">{''.join(f'<path d="M{x+DX-5} {y}q1-4 0-7M{x+DX} {y}q0-5 2-8M{x+DX+5} {y}q-1-4 2-6"/>' for x, y in steppe)}</g>
<g filter="url(#brush)">{''.join(peak(*p) for p in peaks)}</g>
<g transform="translate(684 478)" stroke="#2a211c" stroke-width="1" stroke-linejoin="round">
<circle r="22" fill="#f1e6c8" fill-opacity=".8"/><circle r="17" fill="none" stroke-opacity=".5"/>
<path d="M0-26L5-5L26 0L5 5L0 26L-5 5L-26 0L-5-5Z" fill="#e4d2a2"/><path d="M0-26L5-5L0 0L-5-5Z" fill="#a8322a"/>
<path d="M0 26L5 5L0 0L-5 5Z" fill="#2a211c"/>
</g>
<g transform="translate(662 30)"><rect x="-16" y="-16" width="32" height="32" rx="3" fill="#a8322a" filter="url(#brush)"/>
<path d="M-10-10h8v8h-8zM2-10h8v4h-4v4h4M-10 2h4v8M-4 2h6v8h-6zM6 2v8h4" fill="none" stroke="#f1dcc0" stroke-width="1.6"/></g>
<rect x="5" y="5" width="710" height="550" fill="none" stroke="#2a211c" stroke-width="1.5"/>
<rect x="10" y="10" width="700" height="540" fill="none" stroke="#8a6a3a" stroke-width=".8"/>
</svg>
'''
open(f'{OUT}/birth_map_over.svg', 'w').write(over)
