@music GENERAL_ALT
@scene Moor_Day
@cast Ryn
Ryn neutral voice: Brown is ground. Dark green is ground. Bright green is lying.
  | 갈색은 땅. 짙은 초록도 땅. 밝은 초록은 거짓말이야.
Me: What about this nice flat bit? | 여기 평평하고 예쁜 데는?
@sound CRASH
@screen Shaking 0.4
Ryn sigh: That's the bright green. | 그게 밝은 초록이야.
> I am in to the knees again. She finishes writing down where, then hauls me out. The bog keeps a shoe, as is its custom.
  | 또 무릎까지 빠졌다. 그녀는 위치부터 마저 적고 나서 나를 끌어낸다. 수렁은 관례대로 신발 한 짝을 챙겼다.
Ryn neutral: Useful. I had that edge two metres further north.
  | 도움이 됐어. 경계를 2미터 북쪽으로 잡고 있었거든.
> In pulling me out she has dropped her lunch in. She is looking at the horizon as if she hadn't.
  | 나를 끌어내다 그녀의 도시락이 빠졌다. 그녀는 아무 일 없다는 듯 지평선만 보고 있다.
@choice
* give 10: Give her half your sandwich | 샌드위치 절반을 건넨다
  Ryn shy: I don't take things. Then I owe people, and I have to post it. ...Is that pickle?
    | 난 뭐 안 받아. 빚이 되면 나중에 부쳐야 하잖아. ...그거 피클이야?
* take 10: Accept her spare socks | 그녀의 여분 양말을 받는다
  Ryn neutral: They're a loan. I want them back before I go. ...There's no hurry.
    | 빌려주는 거야. 떠나기 전엔 돌려줘. ...급하진 않고.
@end
> That evening I see the day's sheet. There is a new name on it, in tiny capitals: SHOE MOSS.
  | 그날 저녁 도면을 보았다. 깨알 같은 글씨로 새 지명이 적혀 있다. '신발 수렁'.
Ryn smile: Every feature needs a name. It's not a joke. It'll be on there for two hundred years.
  | 지형엔 이름이 있어야 해. 농담 아니야. 200년은 남을 거다.
