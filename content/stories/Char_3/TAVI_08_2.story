@music GENERAL_ALT
@scene Kitchen_Day
@sound CRASH
@screen Shaking 0.4
> On Thursday the handle falls off the kettle. Tavi is through the door before it lands.
  | 목요일, 주전자 손잡이가 떨어졌다. 바닥에 닿기도 전에 타비가 문을 열고 들어왔다.
@cast Tavi
Tavi joy voice: Oh no! What a disaster! Luckily I have the exact screw!
  | 저런! 이런 참사가! 마침 딱 맞는 나사가 있네!
> Then it is Ryn's tripod, then Lume's blind. Each is missing one screw. Each time, she stays for tea.
  | 다음은 린의 삼각대, 그다음은 루메의 블라인드. 하나같이 나사가 한 개씩 빠져 있다. 그때마다 그녀는 차를 마시고 간다.
Me: It's odd how neatly they're all falling out. | 나사들이 참 깔끔하게도 빠지네.
Tavi wink sweat: Moths. Lume's got some very strong moths. | 나방 짓이야. 루메네 나방이 힘이 세거든.
> She turns to go, and her top pocket jingles. | 돌아서는 그녀의 윗주머니에서 짤랑 소리가 난다.
@choice
* give 10: Invite her to tea, with nothing broken | 고장 난 것 없이 차 마시러 오라고 한다
  Tavi shy: Tomorrow? Just tea? I'll bring my tools. No. I'll bring one small tool.
    | 내일? 차만? 공구 챙겨 갈게. 아니다. 작은 거 딱 하나만.
* take 10: Let her mend your perfectly good chair | 멀쩡한 의자를 고치게 내버려 둔다
  Tavi sad: You know there's nothing wrong with this, don't you? And you're letting me. That's worse.
    | 이거 멀쩡한 거 너도 알지? 알면서 맡기는 거지. 그게 더 찔려.
@end
Tavi sigh: They're very good screws. I'm keeping them all labelled. | 다 좋은 나사들이야. 이름표도 붙여 놨어.
> I hadn't asked. | 나는 묻지도 않았다.
