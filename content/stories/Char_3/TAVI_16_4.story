@music ROMANTIC_ALT
@scene Village_Night
> She sits on the edge of the stage, on her hands. From behind the hall comes a clank.
  | 그녀는 두 손을 깔고 무대 끝에 앉았다. 회관 뒤에서 철컹 소리가 난다.
@cast Tavi:festive
Tavi cross sweat voice: That's the wrong spanner. I can hear it's the wrong spanner.
  | 저거 그 스패너 아니야. 소리만 들어도 알아.
Me: They'll find the right one. | 맞는 걸 찾을 거야.
Tavi sad: And when they do? If the lights come on without me, {0}, then I'm just somebody in a frock.
  | 찾으면? 나 없이 불이 켜지면, {0}, 난 그냥 치마 입은 아무개잖아.
@choice
* give 10: Give her your hand to hold instead | 스패너 대신 쥐라고 손을 내준다
  Tavi shy: It's not much like a spanner. It's warmer. ...Sorry, I'm tightening it.
    | 스패너랑은 많이 다르네. 더 따뜻해. ...미안, 나도 모르게 조이고 있었어.
* take 10: Ask her to hum you the machine's tune | 기계가 부를 노래를 흥얼거려 달라고 한다
  Tavi serene: It goes hoo, hoo, tinkle, and then a sort of parp. Nobody's ever asked me how it goes.
    | 후우, 후우, 짤랑, 그다음에 뿌우 하는 거야. 어떤 노래냐고 물어본 사람은 처음이네.
@end
> There is a thump, and Omra's voice saying, “Who's a clever girl?” The square fills with light.
  | 쿵 소리에 이어 “아이고, 착하지” 하는 옴라의 목소리가 들린다. 광장에 빛이 가득 찬다.
Tavi surprised: They did it. Eleven minutes. That's terrible. I'm so proud.
  | 해냈네. 11분. 형편없는 기록이야. 너무 자랑스러워.
> Then she sees the benches. Not one person has left. They are all looking at the sheet.
  | 그러다 그녀는 객석을 본다. 한 사람도 자리를 뜨지 않았다. 모두 덮개를 바라보고 있다.
